/*
 * Digests cover the UTF-8 bytes of a text; verifying hashes the text again and ignores letter
 * case, so upper-case digests match too.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vorlane;

/// <summary>MD5 digests of texts, as lower-case hexadecimal.</summary>
public static class HashUtility
{
    public static string GetMD5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool VerifyMD5Hash(string text, string hash) =>
        GetMD5Hash(text).Equals(hash, StringComparison.OrdinalIgnoreCase);
}
