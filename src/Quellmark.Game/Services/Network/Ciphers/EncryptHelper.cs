using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quellmark.Game.Services;

/// <summary>Keeps an object in a file as JSON, enciphered with AES and written as Base64. Every failure throws.</summary>
public static class EncryptHelper
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>32 characters, whose UTF-8 bytes are the AES key.</summary>
    private static string key => BuildSettings.AesKey;

    public static void SetData(string fileName, object? pObject) =>
        CreateFile(fileName, RijndaelEncrypt(SerializeObject(pObject), key));

    public static object? GetData(string fileName, Type pType) =>
        DeserializeObject(RijndaelDecrypt(File.ReadAllText(fileName), key), pType);

    // ECB shows where blocks repeat, but stored files are written in it.
    public static string RijndaelEncrypt(string pString, string pKey)
    {
        using var aes = Cipher(pKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(pString), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string pString, string pKey)
    {
        using var aes = Cipher(pKey);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    public static string SerializeObject(object? pObject) => JsonSerializer.Serialize(pObject, Json);

    public static object? DeserializeObject(string pString, Type pType) =>
        JsonSerializer.Deserialize(pString, pType, Json);

    public static bool IsFileExists(string fileName) => File.Exists(fileName);

    public static bool IsDirectoryExists(string fileName) => Directory.Exists(fileName);

    public static void CreateFile(string fileName, string content) =>
        SafeFile.Write(fileName, Encoding.UTF8.GetBytes(content));

    public static void CreateDirectory(string fileName) => Directory.CreateDirectory(fileName);

    private static Aes Cipher(string pKey)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(pKey);
        return aes;
    }
}
