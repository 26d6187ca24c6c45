/*
 * Checks the ciphers against values made elsewhere: RC4 against published keystreams, and AES
 * against texts enciphered by OpenSSL. In between, Crypto is tested as a pair of RC4 streams, one
 * for each direction, that one 32-byte key switches on.
 */
using System.Security.Cryptography;
using Quellmark.Game.Services.Tovik;

namespace Quellmark.Tests.ServicesTests;

public sealed class CipherTests
{
    // Two of the 128-bit keys of RFC 6229, with the start of their keystreams.
    private const string FirstKey = "0102030405060708090a0b0c0d0e0f10";
    private const string FirstStream = "9ac7cc9a609d1ef7b2932899cde41b97";
    private const string SecondKey = "ebb46227c6cc8b37641910833222772a";
    private const string SecondStream = "720c94b63edf44e131d950ca211a5a30";

    /// <summary>
    /// Its 32 characters make a 256-bit key. The letters are in both cases, so changing the case
    /// gives a different key.
    /// </summary>
    private const string AesKey = "0123456789abcdefFEDCBA9876543210";

    [Theory]
    [InlineData("0102030405", 0, "b2396305f03dc027ccc3524a0a1118a8")]
    [InlineData(FirstKey, 0, FirstStream)]
    [InlineData(FirstKey, 256, "d39d566bc6bce3010768151549f3873f")]
    [InlineData(FirstKey, 4096, "a36a4c301ae8ac13610ccbc12256cacc")]
    [InlineData(SecondKey, 4096, "5bbeb4787d59e5373fdbea6c6f75c29b")]
    public void RC4MatchesRfc6229(string key, int offset, string expected)
    {
        var (rc4, stream) = (new RC4(), new byte[16]);
        // Two hex digits make a byte, so "0102030405" has length 5. The two extra bytes must be
        // ignored, or the stream would differ.
        rc4.set_key(Convert.FromHexString(key + "ffff"), key.Length / 2);
        // Skips offset bytes of the keystream. The buffer is one byte longer than that, so the
        // length argument has to decide, not the array.
        rc4.process(new byte[offset + 1], offset);
        // Enciphering zeros yields the keystream itself, because RC4 combines the two by XOR.
        rc4.process(stream, stream.Length);

        Assert.Equal(expected, Crypto.bytesToHexString(stream, stream.Length));
    }

    [Fact]
    public void OnlyAKeyOf32BytesSwitchesThePairOnAndRestartsIt()
    {
        // Bytes 0 to 15 key decrypt and bytes 16 to 31 key encrypt. The 33rd byte lets the test
        // pass a length of 33 that the array really has.
        var (crypto, key) = (new Crypto(), Convert.FromHexString(FirstKey + SecondKey + "00"));
        var clear = new string('0', 32);

        crypto.set_key(key, 31);
        crypto.set_key(key, 33);
        crypto.set_key(null, 32);
        Assert.False(crypto.inited());

        // The second round shows that clearing the key lets data through unchanged again, and that
        // setting it starts both streams from their beginning.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal((clear, clear), (Through(crypto.decrypt), Through(crypto.encrypt)));
            crypto.set_key(key, 32);
            Assert.Equal((FirstStream, SecondStream), (Through(crypto.decrypt), Through(crypto.encrypt)));
            crypto.clear_key();
        }

        static string Through(Action<byte[], int> cipher)
        {
            var data = new byte[16];
            cipher(data, data.Length);
            return Convert.ToHexStringLower(data);
        }
    }

    // The enciphered texts of this test and the next come from `openssl enc -aes-256-ecb -base64`.
    [Fact]
    public void AesMatchesOpenSsl()
    {
        // The two non-ASCII characters make the result depend on the text encoding as well.
        const string Plain = """{"Name":"水晶","Level":7}""";
        const string Enciphered = "YszbKa5ts0HE7JaJOdM3GSmEZKrGTNq5w6IxNvL6Rjw=";

        Assert.Equal(Enciphered, EncryptHelper.RijndaelEncrypt(Plain, AesKey));
        Assert.Equal(Plain, EncryptHelper.RijndaelDecrypt(Enciphered, AesKey));
        Assert.Throws<CryptographicException>(() => EncryptHelper.RijndaelDecrypt(Enciphered, AesKey.ToUpper()));
    }

    [Fact]
    public void AnObjectIsStoredWithItsFieldsUnderTheKeyOfTheBuild()
    {
        Environment.SetEnvironmentVariable("QUELLMARK_AES_KEY", AesKey);
        using var folder = new TemporaryFolder();
        // The old content is longer than the 44 bytes that replace it, so any remainder left in
        // the file would show.
        var file = folder.Write("store", new string('x', 100));
        var stored = new Stored { Level = 7, Name = "crystal" };

        EncryptHelper.SetData(file, stored);

        Assert.Equal("Hvyco0kBahQarSHxGbzl1kXYFx7+eaQFcQOThC6R22o="u8.ToArray(), File.ReadAllBytes(file));
        Assert.Equal(stored, EncryptHelper.GetData(file, typeof(Stored)));
    }

    /// <summary>
    /// Holds one public field and one property, so both kinds must survive storing. As a record it
    /// compares by value.
    /// </summary>
    private sealed record Stored
    {
        public string Name = "";

        public int Level { get; set; }
    }
}
