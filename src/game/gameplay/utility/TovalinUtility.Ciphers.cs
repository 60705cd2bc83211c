/*
 * Encrypts and decrypts text with TripleDES in CBC mode under a key built from the device id, so
 * decryption needs the same id and the same iv as encryption.
 */
using System.Security.Cryptography;

namespace Vorlane.Tovalin;

// Obfuscation tied to the device. The saves do not use it: they have their own encryption.
public static partial class TovalinUtility
{
    public const int c_KEY_SIZE = 24;

    public static byte[] GetKey()
    {
        string id = CommonDefines.DeviceID();
        // Repeats the id until the key is full: with "ABCDE", index 7 takes "C". The id needs at
        // least one character.
        return [.. Enumerable.Range(0, c_KEY_SIZE).Select(i => (byte)id[i % id.Length])];
    }

    public static byte[]? EncryptTextToMemory(string text, byte[] iv) =>
        WithCipher(cipher => cipher.EncryptCbc(ToByteArray(text), iv));

    public static string? DecryptTextFromMemory(byte[] bytes, byte[] iv) =>
        WithCipher(cipher => ToString(cipher.DecryptCbc(bytes, iv)));

    /// <summary>Its own inverse.</summary>
    public static string XOR_EncryptDecrypt(string text, uint key) => string.Concat(text.Select(unit => (char)(unit ^ key)));

    static T? WithCipher<T>(Func<TripleDES, T> use) where T : class
    {
        try
        {
            using var cipher = TripleDES.Create();
            cipher.Key = GetKey();
            return use(cipher);
        }
        catch (CryptographicException)
        {
            // Only cryptographic errors, such as bad padding, become null; the overflow from
            // ToByteArray still reaches the caller.
            return null;
        }
    }
}
