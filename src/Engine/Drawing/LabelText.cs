/*
 * Appends each part of an interpolated string to the label's draft buffer, with Length marking the
 * end of what is written; Label.SetText then swaps that buffer in as the label's text if it
 * differs.
 */
using System.Runtime.CompilerServices;

namespace Lanternfall.Engine.Drawing;

/// <summary>Formats an interpolated text straight into a label's own room; see <see cref="Label.SetText"/>.</summary>
[InterpolatedStringHandler]
public ref struct LabelText
{
    const int RoomPerValue = 8;

    readonly Label label;

    public LabelText(int literalLength, int formattedCount, Label label)
    {
        this.label = label;
        label.Draft(literalLength + RoomPerValue * formattedCount);
    }

    internal int Length { get; private set; }

    public void AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(string? value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> value)
    {
        value.CopyTo(label.Draft(Length + value.Length)[Length..]);
        Length += value.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        int written;
        // Draft may replace the array, so each try takes a fresh span; the room asked for runs 8,
        // 16, 32 and on until the value fits.
        for (var room = RoomPerValue; !value.TryFormat(label.Draft(Length + room)[Length..], out written, format, null); room *= 2)
        {
        }

        Length += written;
    }
}
