using System.Text;

namespace Lanternfall.Engine.Desktop;

/// <summary>
/// The terminal's output or error stream, which drops what it cannot write: a full disk or a closed pipe behind it must not
/// bring the game down, nor change its exit code. Whatever the game says there, its log keeps too.
/// </summary>
public sealed class Terminal(TextWriter stream) : TextWriter
{
    public override Encoding Encoding => stream.Encoding;

    public override IFormatProvider FormatProvider => stream.FormatProvider;

    /// <summary>Puts one in front of the process's output and error streams, which every writer of the process uses.</summary>
    public static void TakeOver()
    {
        Console.SetOut(new Terminal(Console.Out));
        Console.SetError(new Terminal(Console.Error));
    }

    public override void Write(char value) => Try(() => stream.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => stream.Write(buffer, index, count));

    public override void Write(string? value) => Try(() => stream.Write(value));

    public override void WriteLine(string? value) => Try(() => stream.WriteLine(value));

    public override void Flush() => Try(stream.Flush);

    static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // Dropped: there is nowhere else to say it.
        }
    }
}
