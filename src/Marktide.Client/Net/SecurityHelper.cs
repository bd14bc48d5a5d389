using System.Security.Cryptography;
using System.Text;

namespace Marktide.Client;

/// <summary>
/// The request cipher: AES-128 with the key as its own vector, written as Base64. It is switched off, and needs its
/// key only when it is used.
/// </summary>
public sealed class SecurityHelper(string? key)
{
    private const int KEY_LENGTH = 16;

    private readonly byte[] mKey = Encoding.UTF8.GetBytes(key ?? "");

    public SecurityHelper()
        : this(ProjectSettings.ENCRYPTION_SECRET_KEY) { }

    public string Encrypt(string decryptedText)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(
            aes.EncryptCbc(Encoding.UTF8.GetBytes(decryptedText), mKey, ProjectSettings.ENCRYPTION_PADDING_MODE)
        );
    }

    public string Decrypt(string encryptedText)
    {
        using var aes = CreateCipher();
        // Form and query decoding turn Base64's plus signs into spaces.
        var bytes = Convert.FromBase64String(encryptedText.Replace(' ', '+'));
        return Encoding
            .UTF8.GetString(aes.DecryptCbc(bytes, mKey, ProjectSettings.ENCRYPTION_PADDING_MODE))
            .TrimEnd('\0');
    }

    private Aes CreateCipher()
    {
        if (mKey.Length != KEY_LENGTH)
            throw new InvalidOperationException($"The cipher key must be set to {KEY_LENGTH} characters.");

        var aes = Aes.Create();
        aes.Key = mKey;
        return aes;
    }
}
