using System.Security.Cryptography;
using System.Text;

namespace Brackenrow.Game;

/// <summary>AES-256 in CBC mode between UTF-8 text and Base64, as the developer password file has it.</summary>
public static class SimpleAESEncryption
{
    private static byte[] CIPHER_IV => Convert.FromHexString(DevPasswordConf.Current.iv ?? "");

    public static AESEncryptedText Encrypt(string plainText, string password)
    {
        using var aes = CreateCipher(password);
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), CIPHER_IV);
        return new AESEncryptedText(Convert.ToBase64String(CIPHER_IV), Convert.ToBase64String(cipher));
    }

    public static string Decrypt(AESEncryptedText encryptedText, string password) =>
        Decrypt(encryptedText.EncryptedText, password, encryptedText.IV);

    /// <param name="iv">In Base64; null for the configured one.</param>
    public static string Decrypt(string encryptedText, string password, string? iv = null)
    {
        using var aes = CreateCipher(password);
        var plain = aes.DecryptCbc(Convert.FromBase64String(encryptedText), iv is null ? CIPHER_IV : Convert.FromBase64String(iv));
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>The password's bytes, cut or padded with zeros to the length of a key.</summary>
    public static byte[] ConvertToKeyBytes(SymmetricAlgorithm algorithm, string password)
    {
        var key = Encoding.UTF8.GetBytes(password);
        Array.Resize(ref key, algorithm.KeySize / 8);
        return key;
    }

    private static Aes CreateCipher(string password)
    {
        var aes = Aes.Create();
        aes.Key = ConvertToKeyBytes(aes, password);
        return aes;
    }

    /// <summary>Both in Base64.</summary>
    public readonly record struct AESEncryptedText(string IV, string EncryptedText);
}
