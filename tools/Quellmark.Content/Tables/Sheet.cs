/*
 * Loads one table, named after its row type, from a main CSV file and any additions, and then lets
 * callers check the rows. The constructor reads the files in turn: the first record of each is its
 * header, which maps cells to columns, and later records become rows. Each accepted row is kept
 * together with its file and line, so that later checks can report a problem where it was written.
 * Faults go to the bakery one by one, and the reading goes on where it can.
 */
namespace Quellmark.Content.Tables;

/// <summary>The rows of one table, read from its CSV files, each remembering where it was written.</summary>
public sealed class Sheet<TRow>
    where TRow : IRow, new()
{
    private readonly Bakery bakery;
    private readonly Column[] columns = Column.Of<TRow>();
    /// <summary>
    /// Keyed by row id and filled together with Rows, so each row in the list has its place here.
    /// Changing a row's Id later would break the lookup in Report.
    /// </summary>
    private readonly Dictionary<int, (string File, long Line)> places = [];

    /// <summary>Reads the table's own file and then its additions, NAME.*.csv. Faults go to the bakery.</summary>
    public Sheet(Bakery bakery)
    {
        this.bakery = bakery;
        Files = [bakery.Source($"tables/{Name}.csv"), .. bakery.Sources("tables", $"{Name}.*.csv")];
        foreach (var file in Files)
            bakery.Check(() => Read(file));
    }

    public string Name => typeof(TRow).Name;

    public string[] Files { get; }

    public List<TRow> Rows { get; } = [];

    public bool Has(int id) => places.ContainsKey(id);

    public IEnumerable<string> TextsOf(TRow row) => columns.Select(column => column.ValueIn(row)).OfType<string>();

    /// <summary>Reports every row that breaks a rule, at its line.</summary>
    public void Require(Func<TRow, bool> rule, string problem) => Report(row => rule(row) ? [] : [problem]);

    /// <summary>Reports every id other than 0 that a row names and the other table lacks.</summary>
    public void Refer<TOther>(Func<TRow, IEnumerable<int>?> ids, Sheet<TOther> other)
        where TOther : IRow, new() =>
        Report(row => (ids(row) ?? []).Where(id => id != 0 && !other.Has(id)).Select(other.Lacks));

    /// <summary>
    /// Both Require and Refer end here; an empty sequence means that the row is sound.
    /// </summary>
    public void Report(Func<TRow, IEnumerable<string>> problems)
    {
        foreach (var row in Rows)
        {
            foreach (var problem in problems(row))
                Fail(places[row.Id].File, places[row.Id].Line, problem);
        }
    }

    /// <summary>Reports the rows that the game's code asks for by id and the table lacks.</summary>
    public void RequireRows(IEnumerable<int> ids)
    {
        foreach (var id in ids.Where(id => !Has(id)))
            Fail(Files[0], 1, Lacks(id));
    }

    private string Lacks(int id) => $"{Name} has no row {id}";

    private void Fail(string file, long line, string problem) =>
        bakery.Check(() => throw new ContentException(file, line, problem));

    private void Read(string file)
    {
        Column[]? header = null;
        foreach (var (cells, line) in CsvFile.Read(file))
        {
            try
            {
                if (header is null)
                    header = ReadHeader(cells);
                else
                    Add(ReadRow(header, cells), file, line);
            }
            catch (FormatException fault)
            {
                // A bad row costs only itself, but without a header the cells have no meaning, so
                // the rest of the file is skipped.
                Fail(file, line, fault.Message);
                if (header is null)
                    return;
            }
        }
    }

    private Column[] ReadHeader(string[] names)
    {
        // When no name repeats, FirstOrDefault gives a default pair whose Key is null, and the
        // pattern does not match.
        if (names.CountBy(name => name).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new FormatException($"the column '{repeated}' is there twice");
        if (columns.FirstOrDefault(column => column.IsRequired && !names.Contains(column.Name)) is { } missing)
            throw new FormatException($"the required column '{missing.Name}' is missing");
        // The result follows the file's order of columns, not the record's, because ReadRow pairs
        // header and cells by position.
        return Array.ConvertAll(
            names,
            name =>
                columns.FirstOrDefault(column => column.Name == name)
                ?? throw new FormatException($"{Name} has no field '{name}'")
        );
    }

    private static TRow ReadRow(Column[] header, string[] cells)
    {
        if (cells.Length != header.Length)
            throw new FormatException($"the row has {cells.Length} cells for {header.Length} columns");

        var row = new TRow();
        foreach (var (column, cell) in header.Zip(cells))
        {
            if (cell != "")
                column.Fill(row, cell);
            else if (column.IsRequired)
                throw new FormatException($"the required field '{column.Name}' is empty");
        }
        return row;
    }

    private void Add(TRow row, string file, long line)
    {
        // Ids are unique across all the table's files. The first row stays, and a later one is
        // reported at its own line and left out.
        if (places.TryGetValue(row.Id, out var first))
            throw new FormatException($"the id {row.Id} is taken by {Path.GetFileName(first.File)}({first.Line})");
        places[row.Id] = (file, line);
        Rows.Add(row);
    }
}
