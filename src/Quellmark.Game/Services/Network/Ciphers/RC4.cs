namespace Quellmark.Game.Services.Tovik;

/// <summary>One RC4 keystream, which successive calls continue. It is weak, and here because the server speaks it.</summary>
public sealed class RC4
{
    private const int StateSize = 256;

    private readonly byte[] m_data = new byte[StateSize];
    private int x;
    private int y;

    public void set_key(ReadOnlySpan<byte> key, int len)
    {
        for (var i = 0; i < StateSize; i++)
            m_data[i] = (byte)i;
        for (int i = 0, j = 0; i < StateSize; i++)
        {
            j = (j + m_data[i] + key[i % len]) % StateSize;
            (m_data[i], m_data[j]) = (m_data[j], m_data[i]);
        }
        x = y = 0;
    }

    /// <summary>Enciphers or deciphers the first bytes in place.</summary>
    public void process(Span<byte> data, int len)
    {
        foreach (ref var value in data[..len])
        {
            x = (x + 1) % StateSize;
            y = (y + m_data[x]) % StateSize;
            (m_data[x], m_data[y]) = (m_data[y], m_data[x]);
            value ^= m_data[(m_data[x] + m_data[y]) % StateSize];
        }
    }
}
