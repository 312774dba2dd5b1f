/*
 * Wraps the string cipher for callers that hold bytes: the encrypted text is itself written as
 * UTF-8, and decrypting returns the plain text's UTF-8 bytes.
 */
using System.Text;

namespace Brackenrow.Game;

/// <summary><see cref="SimpleAESEncryption"/> for the bytes of a file.</summary>
public static class AESEncryption
{
    public static byte[] AESEncrypt(string plainText, string strKey) =>
        Encoding.UTF8.GetBytes(SimpleAESEncryption.Encrypt(plainText, strKey).EncryptedText);

    public static byte[] AESDecrypt(byte[] cipherText, string strKey) =>
        Encoding.UTF8.GetBytes(SimpleAESEncryption.Decrypt(Encoding.UTF8.GetString(cipherText), strKey));
}
