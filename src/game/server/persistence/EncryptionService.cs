using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vorlane.Tovalin;

/// <summary>Encrypts and tags the save files. It keeps working after its scene is gone.</summary>
public sealed class EncryptionService : Component
{
    const int Iterations = 1000;

    /// <summary>The vector is one block of the cipher.</summary>
    const int VectorSize = 16;

    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string password = "";
    public string passwordSalt = "";
    public string ivPassword = "";
    public string ivSalt = "";
    public int keySize;
    public int ivSize;
    public bool useEncryption;

    public static EncryptionService? Instance => SceneInstance<EncryptionService>.FindOrLog();

    public SymmetricAlgorithm Codec { get; } = Aes.Create();

    public HMAC Hmac { get; } = new HMACSHA1();

    /// <summary>A service with the values of the application's settings.</summary>
    public static EncryptionService FromSettings() => new()
    {
        password = AppSettings.GetString(nameof(password)),
        passwordSalt = AppSettings.GetString(nameof(passwordSalt)),
        ivPassword = AppSettings.GetString(nameof(ivPassword)),
        ivSalt = AppSettings.GetString(nameof(ivSalt)),
        keySize = AppSettings.GetInt(nameof(keySize)),
        ivSize = AppSettings.GetInt(nameof(ivSize)),
        useEncryption = AppSettings.GetBool(nameof(useEncryption)),
    };

    /// <summary>
    /// Whether the settings give sizes that the cipher takes. Any other size leaves the cipher under keys of its own, which
    /// can read no save and write none that can be read again.
    /// </summary>
    public static bool HasUsableSizes(IReadOnlyDictionary<string, string> settings) =>
        SizeIn(settings, nameof(keySize)) is 16 or 24 or 32 && SizeIn(settings, nameof(ivSize)) == VectorSize;

    public static byte[] EncryptString(string content, SymmetricAlgorithm codec) =>
        codec.EncryptCbc(utf8.GetBytes(content), codec.IV);

    public static string DecryptString(byte[] data, SymmetricAlgorithm codec) => utf8.GetString(codec.DecryptCbc(data, codec.IV));

    /// <summary>Derives the key and the vector from the passwords; done when the component is created.</summary>
    public void Init() => Init(Derive(password, passwordSalt, keySize), Derive(ivPassword, ivSalt, ivSize));

    public void Init(byte[] key, byte[] iv) => (Codec.Key, Codec.IV, Hmac.Key) = (key, iv, key);

    public byte[] EncodeString(string content) => useEncryption ? EncryptString(content, Codec) : utf8.GetBytes(content);

    public string DecodeString(byte[] data) => useEncryption ? DecryptString(data, Codec) : utf8.GetString(data);

    public byte[] GetHmac(byte[] data) => Hmac.ComputeHash(data);

    protected override void OnCreate()
    {
        SceneInstance<EncryptionService>.Registered = this;
        Init();
    }

    protected override void OnDisable() => SceneInstance<EncryptionService>.Unregister(this);

    static int? SizeIn(IReadOnlyDictionary<string, string> settings, string name) =>
        int.TryParse(settings.GetValueOrDefault(name), NumberStyles.None, CultureInfo.InvariantCulture, out int size) ? size : null;

    static byte[] Derive(string secret, string salt, int size) =>
        Rfc2898DeriveBytes.Pbkdf2(secret, utf8.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, size);
}
