/*
 * Reads a whole CSV file into memory as records with their line numbers, and turns a missing file
 * or malformed data into a ContentException that names the place.
 */
using CsvHelper;

namespace Quellmark.Content.Tables;

/// <summary>Splits a CSV file into cells.</summary>
public static class CsvFile
{
    private static readonly CsvReaderOptions Format = new()
    {
        Separator = ',',
        HasHeader = false,
        CommentPrefix = '#',
        TrimWhitespace = true,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    public static List<(string[] Cells, long Line)> Read(string file)
    {
        if (!File.Exists(file))
            throw new ContentException(file, 1, "the file is missing");

        try
        {
            using var csv = CsvReader.FromFile(file, Format);
            var records = new List<(string[], long)>();
            // ToArray gives each record cells of its own, which stay valid after the reader moves
            // on and is disposed.
            while (csv.Read())
                records.Add((csv.Current.ToArray(), csv.LineNumber));
            return records;
        }
        catch (CsvFormatException fault)
        {
            throw new ContentException(file, fault.LineNumber, fault.Message);
        }
    }
}
