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
        WriteAside(json, path, encryption);
        PutInPlace(path, backupPath);
    }

    /// <summary>
    /// Writes what <see cref="SaveDataEx"/> would beside the file, on the disk, and leaves the file as it is. Returns the
    /// written file's tag, as <see cref="TagOf"/> gives it.
    /// </summary>
    public static string WriteAside(string json, string path, EncryptionService encryption)
    {
        byte[] body = encryption.EncodeString(json);
        byte[] tag = encryption.GetHmac(body);
        WriteAside([.. body, .. tag], path);
        return Convert.ToBase64String(tag);
    }

    /// <summary>
    /// Replaces the file in one step by what <see cref="WriteAside"/> wrote beside it; what it held moves to
    /// <paramref name="backupPath"/>, if one is given.
    /// </summary>
    public static void PutInPlace(string path, string? backupPath)
    {
        if (backupPath is null)
            File.Move(TemporaryPath(path), path, overwrite: true);
        else
            File.Replace(TemporaryPath(path), path, backupPath);
    }

    /// <summary>Whether the file exists and its tag matches. Logs only a file that cannot be read.</summary>
    public static bool IsIntact(string path, EncryptionService encryption) => TagOf(path, encryption) is not null;

    /// <summary>
    /// The file's tag in Base64, which tells its content from any other; null if the file is missing, its tag does not
    /// match or it cannot be read, which alone is logged.
    /// </summary>
    public static string? TagOf(string path, EncryptionService encryption)
    {
        try
        {
            return File.Exists(path) && File.ReadAllBytes(path) is { Length: >= HMAC_LENGTH } bytes
                && HasValidTag(bytes, encryption.Hmac) ? Convert.ToBase64String(bytes, bytes.Length - HMAC_LENGTH, HMAC_LENGTH) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"File {path} could not be read to check it, and is taken as damaged: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes the untagged, indented form.</summary>
    public static void SaveData(object obj, string path, EncryptionService encryption, JsonConverter converter)
    {
        WriteAside(encryption.EncodeString(JsonExtension.ToJson(obj, Formatting.Indented, converter)), path);
        PutInPlace(path, null);
    }

    /// <summary>Reads the untagged form.</summary>
    public static T? LoadData<T>(string path, EncryptionService encryption) where T : class =>
        Read<T>(path, encryption.DecodeString);

    /// <summary>Reads a tagged file that was encrypted under other keys.</summary>
    public static T? LoadDataLegacy<T>(string path, SymmetricAlgorithm codec, HMAC hmac) where T : class =>
        Read<T>(path, bytes => Verify(bytes, hmac, path) is { } body ? EncryptionService.DecryptString(body, codec) : null);

    // With the rename that follows, a crash or a power cut at any point leaves the old file or the new one, never a part of
    // either.
    static void WriteAside(byte[] bytes, string path)
    {
        using var stream = File.Create(TemporaryPath(path));
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    static string TemporaryPath(string path) => path + ".tmp";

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
