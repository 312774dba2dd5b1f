using System.Security.Cryptography;
using System.Text;

namespace Brackenrow.Engine;

/// <summary>Encrypts and authenticates a save with AES-GCM. A sealed save is a format mark, the nonce, the tag and the cipher text.</summary>
internal sealed class SaveCipher(string password)
{
    private const int KeySize = 32;
    private const int MarkSize = 4;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = MarkSize + NonceSize + TagSize;

    // The password is a long random setting, not something a person thinks up, so it needs no slow derivation.
    private readonly byte[] key = HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeySize, Mark.ToArray());

    private static ReadOnlySpan<byte> Mark => "BRS1"u8;

    public byte[] Seal(ReadOnlySpan<byte> content)
    {
        var file = new byte[HeaderSize + content.Length];
        Mark.CopyTo(file);
        RandomNumberGenerator.Fill(Nonce(file));

        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(Nonce(file), content, file.AsSpan(HeaderSize), Tag(file));
        return file;
    }

    /// <summary>Null unless the file was sealed with this password and is unchanged since.</summary>
    public byte[]? Unseal(byte[] file)
    {
        if (file.Length < HeaderSize || !file.AsSpan().StartsWith(Mark))
            return null;

        var content = new byte[file.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        try
        {
            aes.Decrypt(Nonce(file), file.AsSpan(HeaderSize), Tag(file), content);
            return content;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static Span<byte> Nonce(byte[] file) => file.AsSpan(MarkSize, NonceSize);

    private static Span<byte> Tag(byte[] file) => file.AsSpan(MarkSize + NonceSize, TagSize);
}
