namespace Brackenrow.Tests;

/// <summary>The smallest files that the engine's decoders accept.</summary>
public static class SampleFiles
{
    /// <summary>256 by 9 pixels.</summary>
    public static byte[] Png => [0x89, .. "PNG\r\n\u001a\n\0\0\0\rIHDR"u8, 0, 0, 1, 0, 0, 0, 0, 9];

    /// <summary>One second of stereo at one frame a second: half on the left, nothing on the right.</summary>
    public static byte[] Wave =>
        [.. "RIFF(\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 1, 0, 0, 0, 4, 0, 0, 0, 4, 0, 16, 0, .. "data"u8, 4, 0, 0, 0, 0, 64, 0, 0];
}
