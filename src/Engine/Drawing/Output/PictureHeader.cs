/*
 * Recognises the format by its first bytes, then takes a PNG's size from fixed offsets or walks a
 * JPEG's segments until one holds the size.
 */
using System.Buffers.Binary;

namespace Lanternfall.Engine.Drawing.Output;

/// <summary>Reads the size of a PNG or JPEG file without decoding it.</summary>
static class PictureHeader
{
    const int LargestSide = 8192;

    public static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        (width, height) = file switch
        {
            [0x89, (byte)'P', (byte)'N', (byte)'G', ..] when file.Length >= 24 =>
                (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..])),
            [0xFF, 0xD8, .. var segments] => JpegSize(segments),
            _ => (0, 0),
        };
        // Unrecognised files arrive as 0 by 0 and fail here, as do negative PNG sides.
        return width is > 0 and <= LargestSide && height is > 0 and <= LargestSide;
    }

    static (int Width, int Height) JpegSize(ReadOnlySpan<byte> rest)
    {
        while (rest.Length >= 9 && rest[0] == 0xFF)
        {
            // The size stands in the start-of-frame segment: baseline, extended or progressive.
            if (rest[1] is 0xC0 or 0xC1 or 0xC2)
            {
                return (BinaryPrimitives.ReadUInt16BigEndian(rest[7..]), BinaryPrimitives.ReadUInt16BigEndian(rest[5..]));
            }

            // The stored length counts itself but not the two marker bytes; a second 0xFF is
            // padding, skipped one byte at a time. Each step is at least 1, so the loop ends.
            var length = rest[1] == 0xFF ? 1 : 2 + BinaryPrimitives.ReadUInt16BigEndian(rest[2..]);
            rest = rest[Math.Min(length, rest.Length)..];
        }

        return (0, 0);
    }
}
