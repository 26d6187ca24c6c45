namespace Quellmark.Game.Services.Tovik;

/// <summary>A connection's two ciphers, one for each direction. Without a key both leave data as it is.</summary>
public sealed class Crypto
{
    private const string HEX = "0123456789abcdef";
    private const int StreamKeySize = 16;

    private readonly RC4 m_encrypt = new();
    private readonly RC4 m_decrypt = new();
    private bool m_inited;

    public static string bytesToHexString(byte[] input, int len) =>
        string.Concat(input[..len].Select(value => $"{HEX[value >> 4]}{HEX[value & 0xF]}"));

    /// <summary>Takes 32 bytes, the receiving key and then the sending key, and ignores any other length.</summary>
    public void set_key(byte[]? keys, int len)
    {
        if (keys is null || len != 2 * StreamKeySize)
            return;
        m_decrypt.set_key(keys, StreamKeySize);
        m_encrypt.set_key(keys.AsSpan(StreamKeySize), StreamKeySize);
        m_inited = true;
    }

    public bool inited() => m_inited;

    public void clear_key() => m_inited = false;

    public void encrypt(byte[]? data, int len) => Apply(m_encrypt, data, len);

    public void decrypt(byte[]? data, int len) => Apply(m_decrypt, data, len);

    private void Apply(RC4 stream, byte[]? data, int len)
    {
        if (m_inited && data is not null)
            stream.process(data, len);
    }
}
