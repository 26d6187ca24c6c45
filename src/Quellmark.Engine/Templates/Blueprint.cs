namespace Quellmark.Engine;

/// <summary>The baked description of a node: texts only, until a <see cref="Template"/> gives them meaning.</summary>
/// <param name="Settings">The node's own settings.</param>
public sealed record Blueprint(
    string Name,
    IReadOnlyList<Blueprint.Value> Settings,
    IReadOnlyList<Blueprint.Part> Components,
    IReadOnlyList<Blueprint> Children
)
{
    public static Blueprint Read(BinaryReader reader)
    {
        return new Blueprint(
            reader.ReadString(),
            List(ReadValue),
            List(() => new Part(reader.ReadString(), List(ReadValue))),
            List(() => Read(reader))
        );

        Value ReadValue() => new(reader.ReadString(), reader.ReadString());

        List<T> List<T>(Func<T> read)
        {
            var items = new List<T>();
            for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
                items.Add(read());
            return items;
        }
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        List(Settings, WriteValue);
        List(
            Components,
            part =>
            {
                writer.Write(part.Type);
                List(part.Settings, WriteValue);
            }
        );
        List(Children, child => child.Write(writer));

        void WriteValue(Value value)
        {
            writer.Write(value.Name);
            writer.Write(value.Text);
        }

        void List<T>(IReadOnlyList<T> items, Action<T> write)
        {
            writer.Write7BitEncodedInt(items.Count);
            foreach (var item in items)
                write(item);
        }
    }

    /// <summary>A setting's name and its text, in a form that <see cref="SettingText"/> reads.</summary>
    public sealed record Value(string Name, string Text);

    /// <summary>A component: its type's full name, a comma and its assembly's name, and its settings.</summary>
    public sealed record Part(string Type, IReadOnlyList<Value> Settings);
}
