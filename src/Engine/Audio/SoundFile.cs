/*
 * Finds the format and sample chunks of a WAV file, checks them, and wraps the samples in a clip.
 * Resampling to the mixer's rate and down to mono waits until the clip's samples are first read.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brackenrow.Engine;

public enum SoundFormat { Unknown, Wave, Mpeg }

/// <summary>Turns a sound file into a clip. The one format that it can decode is WAV with 16-bit samples.</summary>
public static class SoundFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    /// <summary>Null for a file that cannot be decoded.</summary>
    public static AudioClip? Decode(string name, byte[]? file, SoundFormat format = SoundFormat.Unknown)
    {
        if (file is null || format == SoundFormat.Mpeg || !file.AsSpan().StartsWith("RIFF"u8))
            return null;

        // Plain samples, a number of channels, and 16 bits to a sample.
        var layout = Chunk(file, "fmt "u8);
        // A missing or short chunk fails this pattern too. The zero after the channel count limits
        // it to 255.
        if (layout is not [1, 0, > 0 and var channels, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
            return null;

        var rate = BinaryPrimitives.ReadInt32LittleEndian(layout[4..]);
        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        var frames = samples.Length / channels;
        return rate <= 0 || frames == 0 ? null : new AudioClip(name, (float)frames / rate, mono => Resample(samples, channels, mono));
    }

    private static ReadOnlySpan<byte> Chunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (var at = FileHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var rest = file.AsSpan(at + ChunkHeaderSize);
            // A size beyond the end of the file is cut to what is there, compared as long because
            // a uint may not fit an int.
            var size = (int)long.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + id.Length)), rest.Length);
            if (file.AsSpan(at).StartsWith(id))
                return rest[..size];

            // Chunks are padded to even length: a size of 5 moves on by 8 + 5 + 1 = 14.
            at += ChunkHeaderSize + size + size % 2;
        }

        return [];
    }

    private static void Resample(short[] samples, int channels, float[] mono)
    {
        // Long, since i * frames passes the int range within seconds of sound. From 22050 Hz,
        // output sample 5 takes frame 2.
        long frames = samples.Length / channels;
        for (var i = 0; i < mono.Length; i++)
        {
            foreach (var sample in samples.AsSpan((int)(i * frames / mono.Length) * channels, channels))
                mono[i] += sample / 32768f / channels;
        }
    }
}
