using System.Buffers.Binary;
using Concentus.Enums;
using Concentus.Structs;

namespace Lanternfall.Engine.Audio;

// The codec's factory would prefer a native library where one is installed; the managed one gives the same bytes everywhere.
#pragma warning disable CS0618

/// <summary>
/// The compressed sound of packages: a mark, the channels, the length and the lead-in in frames, then Opus packets,
/// each behind its length. The exact length is what lets a loop close without a gap.
/// </summary>
public static class SoundFile
{
    const int HeaderBytes = 16;
    const int PacketFrames = Mixer.SampleRate / 50;
    const int MaxPacketBytes = 1275;
    const int MaxFrames = 10 * 60 * Mixer.SampleRate;
    const int BitsPerChannel = 52_000;

    /// <summary>The codec needs some sound before the start to be in its stride; a loop gives it its own end.</summary>
    const int LoopLeadIn = 5 * PacketFrames;

    static ReadOnlySpan<byte> Mark => "LSND"u8;

    /// <param name="samples">Interleaved, from -1 to 1, at <see cref="Mixer.SampleRate"/>.</param>
    public static byte[] Write(float[] samples, int channels, bool loops)
    {
        using var encoder = new OpusEncoder(Mixer.SampleRate, channels, OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY)
        {
            Bitrate = BitsPerChannel * channels,
            Complexity = 5,
        };
        var frames = samples.Length / channels;
        var leadIn = loops ? Math.Min(LoopLeadIn, frames) : 0;

        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Mark);
        writer.Write(channels);
        writer.Write(frames);
        writer.Write(leadIn + encoder.Lookahead);

        var block = new float[PacketFrames * channels];
        var packet = new byte[MaxPacketBytes];
        for (var start = -leadIn; start < frames + encoder.Lookahead; start += PacketFrames)
        {
            for (var i = 0; i < block.Length; i++)
            {
                var at = start * channels + i;
                block[i] = loops || at < samples.Length ? samples[(at + samples.Length) % samples.Length] : 0;
            }

            var length = encoder.Encode(block, PacketFrames, packet, packet.Length);
            writer.Write((ushort)length);
            writer.Write(packet, 0, length);
        }

        return file.ToArray();
    }

    /// <summary>Decodes a file from its start, as far as it is asked to.</summary>
    internal sealed class Reader(byte[] file, int channels, int frames, int leadIn)
    {
        const int SeamFrames = 256;

        readonly short[] block = new short[PacketFrames * channels];

        // The end of a loop is coded twice, and never quite alike. Fading over to the lead-in's copy closes the seam.
        readonly short[] seam = new short[leadIn >= LoopLeadIn ? SeamFrames * channels : 0];
        OpusDecoder? decoder;
        int offset = HeaderBytes;
        int decoded = -leadIn;

        public int Channels => channels;

        public int Frames => frames;

        public static Reader? Open(byte[] file)
        {
            if (file.Length < HeaderBytes || !file.AsSpan().StartsWith(Mark)) return null;

            int Field(int index) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(sizeof(int) * index));
            return (Field(1), Field(2), Field(3)) is (1 or 2, >= 0 and <= MaxFrames, >= 0 and <= Mixer.SampleRate)
                ? new Reader(file, Field(1), Field(2), Field(3))
                : null;
        }

        /// <summary>Says how many frames are ready. From a damaged packet on, the sound is silent.</summary>
        public int DecodeUpTo(int frame, short[] samples)
        {
            while (decoded < frame)
            {
                if (!TryDecodePacket()) return decoded = frames;

                for (var i = 0; i < block.Length; i++) Store(block[i], decoded * channels + i, samples);
                decoded += PacketFrames;
            }

            return Math.Min(decoded, frames);
        }

        void Store(short sample, int at, short[] samples)
        {
            if (at < -seam.Length || at >= samples.Length) return;

            var inSeam = at - (samples.Length - seam.Length);
            if (at < 0) seam[seam.Length + at] = sample;
            else samples[at] = inSeam < 0 ? sample : (short)float.Lerp(sample, seam[inSeam], (float)inSeam / seam.Length);
        }

        bool TryDecodePacket()
        {
            try
            {
                var length = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(offset));
                var packet = file.AsSpan(offset + sizeof(ushort), length);
                offset += sizeof(ushort) + length;
                decoder ??= new OpusDecoder(Mixer.SampleRate, channels);
                return decoder.Decode(packet, block, PacketFrames) == PacketFrames;
            }
            catch (Exception)
            {
                // This runs on the sound device's thread, where any exception would end the program.
                return false;
            }
        }
    }
}
