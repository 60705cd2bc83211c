using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>Writes and reads one save file: the encoded JSON of a document, then the HMAC-SHA1 of those bytes.</summary>
public static class SaveHelper
{
    public const int HMAC_LENGTH = 20;

    public static void Save(object obj, string path, EncryptionService encryption, JsonConverter converter) =>
        SaveDataEx(JsonExtension.ToJson(obj, Formatting.None, converter), path, encryption);

    /// <summary>The document in the file; null, with an error logged, if it fails its check or does not parse.</summary>
    public static T? Load<T>(string path, EncryptionService encryption) where T : class => LoadDataEx<T>(path, encryption);

    public static T? LoadDataEx<T>(string path, EncryptionService encryption) where T : class =>
        Read<T>(path, bytes => Verify(bytes, encryption.Hmac, path) is { } body ? encryption.DecodeString(body) : null);

    /// <summary>Replaces the file in one step; what it held moves to <paramref name="backupPath"/>, if one is given.</summary>
    public static void SaveDataEx(string json, string path, EncryptionService encryption, string? backupPath = null)
    {
        byte[] body = encryption.EncodeString(json);
        Write([.. body, .. encryption.GetHmac(body)], path, backupPath);
    }

    /// <summary>Whether the file exists and its tag matches. Logs nothing.</summary>
    public static bool IsIntact(string path, EncryptionService encryption) =>
        File.Exists(path) && File.ReadAllBytes(path) is { Length: >= HMAC_LENGTH } bytes && HasValidTag(bytes, encryption.Hmac);

    /// <summary>Writes the untagged, indented form.</summary>
    public static void SaveData(object obj, string path, EncryptionService encryption, JsonConverter converter) =>
        Write(encryption.EncodeString(JsonExtension.ToJson(obj, Formatting.Indented, converter)), path, null);

    /// <summary>Reads the untagged form.</summary>
    public static T? LoadData<T>(string path, EncryptionService encryption) where T : class =>
        Read<T>(path, encryption.DecodeString);

    /// <summary>Reads a tagged file that was encrypted under other keys.</summary>
    public static T? LoadDataLegacy<T>(string path, SymmetricAlgorithm codec, HMAC hmac) where T : class =>
        Read<T>(path, bytes => Verify(bytes, hmac, path) is { } body ? EncryptionService.DecryptString(body, codec) : null);

    // A crash or a power cut at any point leaves the old file or the new one, never a part of either.
    static void Write(byte[] bytes, string path, string? backupPath)
    {
        string temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is null)
            File.Move(temporary, path, overwrite: true);
        else
            File.Replace(temporary, path, backupPath);
    }

    static T? Read<T>(string path, Func<byte[], string?> decode) where T : class
    {
        try
        {
            return decode(File.ReadAllBytes(path)) is { } json ? JsonExtension.FromJson<T>(json) : null;
        }
        catch (Exception exception)
        {
            Log.Error($"File {path} corrupted\n{exception}");
            return null;
        }
    }

    static byte[]? Verify(byte[] bytes, HMAC hmac, string path)
    {
        if (bytes.Length < HMAC_LENGTH)
            throw new InvalidDataException("The file is shorter than its tag.");
        if (HasValidTag(bytes, hmac))
            return bytes[..^HMAC_LENGTH];

        Log.Error($"File {path} verification failed");
        return null;
    }

    static bool HasValidTag(byte[] bytes, HMAC hmac) =>
        CryptographicOperations.FixedTimeEquals(
            hmac.ComputeHash(bytes, 0, bytes.Length - HMAC_LENGTH), bytes.AsSpan(^HMAC_LENGTH));
}
