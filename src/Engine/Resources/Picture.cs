using System.Buffers.Binary;

namespace Brackenrow.Engine;

/// <summary>A bitmap that came from a file. It stays encoded until something draws it; only its size is read here.</summary>
public sealed record Picture(byte[] Png, int Width, int Height)
{
    /// <summary>What stands in for a picture that could not be read.</summary>
    public static Picture Blank => new([], 2, 2);

    /// <summary>What follows the first byte of every PNG file, up to its width and height.</summary>
    private static ReadOnlySpan<byte> PngStart => "PNG\r\n\u001a\n\0\0\0\rIHDR"u8;

    /// <summary>Null unless the bytes are a PNG file.</summary>
    public static Picture? Decode(byte[]? file)
    {
        if (file is not { Length: >= 24 } || !file.AsSpan(1).StartsWith(PngStart))
            return null;

        return new Picture(file, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
    }
}
