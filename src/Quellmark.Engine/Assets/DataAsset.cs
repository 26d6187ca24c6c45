using System.Text;

namespace Quellmark.Engine;

/// <summary>A resource that is plain bytes, such as a table or a map.</summary>
public sealed record DataAsset(string Name, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
