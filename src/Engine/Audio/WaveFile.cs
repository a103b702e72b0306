/*
 * Turns the bytes of a WAV file into an AudioClip at the mixer's rate. Read checks the header, has
 * Chunk find the format and then the samples, and passes these to Resample. A file that fails a
 * check gives null.
 */
using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Audio;

/// <summary>Reads plain 16-bit WAV files.</summary>
static class WaveFile
{
    const int LowestRate = 8000;

    public static AudioClip? Read(ReadOnlySpan<byte> file, string name)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8)) return null;

        var format = MemoryMarshal.Cast<byte, ushort>(Chunk(file[12..], "fmt "u8));
        if (format is not [1, var channels and (1 or 2), var rateLow, var rateHigh, _, _, _, 16, ..]) return null;

        // A rate with its top bit set comes out negative, so the check against LowestRate refuses
        // it as well as zero, by which Resample would divide.
        var rate = rateLow | (rateHigh << 16);
        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file[12..], "data"u8));
        return rate < LowestRate ? null : new AudioClip(name, channels, Resample(samples, channels, rate));
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= 8)
        {
            var body = chunks[8..];
            var length = (int)Math.Min(MemoryMarshal.Read<uint>(chunks[4..]), (uint)body.Length);
            if (chunks.StartsWith(id)) return body[..length];
            // A chunk of odd length is followed by a pad byte: one of 5 bytes is stepped over as
            // 6.
            chunks = body[Math.Min(length + length % 2, body.Length)..];
        }

        return [];
    }

    static short[] Resample(ReadOnlySpan<short> samples, int channels, int rate)
    {
        var frames = samples.Length / channels;
        var result = new short[(long)frames * Mixer.SampleRate / rate * channels];
        for (var i = 0; i < result.Length; i++)
        {
            // At half the mixer's rate, output frame 3 falls at 1.5, midway between source frames
            // 1 and 2.
            var position = (double)(i / channels) * rate / Mixer.SampleRate;
            var before = samples[(int)position * channels + i % channels];
            var after = samples[Math.Min((int)position + 1, frames - 1) * channels + i % channels];
            result[i] = (short)double.Lerp(before, after, position % 1);
        }

        return result;
    }
}
