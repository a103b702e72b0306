using System.Text;

namespace Lanternfall.Engine.Http;

/// <summary>A polled request. It never blocks or throws, and its state changes only between frames.</summary>
public sealed class Transfer : Pending, IDisposable
{
    const string FileScheme = "file://";

    readonly CancellationTokenSource abandon = CancellationTokenSource.CreateLinkedTokenSource(Run.Current.Background.Ending);
    bool isDone;

    Transfer(string address, IReadOnlyDictionary<string, string>? form)
    {
        Address = address;
        var reply = Begin(form);
        Run.Current.Background.Watch(() => TryFinish(reply));
    }

    public string Address { get; }

    public override bool IsDone => isDone;

    /// <summary>Why the transfer failed; empty while it runs and after a success.</summary>
    public string Error { get; private set; } = "";

    public bool Failed => Error.Length > 0;

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Fetches a web address, or a "file://" address inside the data folder, which is done in the next frame.</summary>
    public static Transfer Get(string address) => new(address, form: null);

    /// <summary>Posts a URL-encoded form.</summary>
    public static Transfer Post(string address, IReadOnlyDictionary<string, string> form) => new(address, form);

    /// <summary>Abandons a transfer that still runs: it ends with an error, whatever arrives later.</summary>
    public void Dispose()
    {
        if (isDone) return;
        abandon.Cancel();
        Finish([], "The transfer was abandoned.");
    }

    Task<byte[]> Begin(IReadOnlyDictionary<string, string>? form)
    {
        try
        {
            if (Address.StartsWith(FileScheme, StringComparison.Ordinal))
            {
                var bytes = Files.ReadBytes(LocalPath(), out var missing);
                return missing is null ? Task.FromResult(bytes) : Task.FromException<byte[]>(missing);
            }

            if (!Platform.IsWebAddress(Address)) throw new IOException("Not a web address: " + Address);
            return Run.Current.Options.Transport.Send(new Uri(Address), form, abandon.Token);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return Task.FromException<byte[]>(failure);
        }
    }

    /// <summary>Callers write two slashes or three before the path, whether or not it has one of its own.</summary>
    string LocalPath()
    {
        var path = Address[FileScheme.Length..];
        return path.StartsWith("/" + Files.DataFolder, StringComparison.Ordinal) ? path[1..] : path;
    }

    bool TryFinish(Task<byte[]> reply)
    {
        if (isDone || !reply.IsCompleted) return isDone;
        if (reply.IsCompletedSuccessfully) Finish(reply.Result, "");
        else Finish([], reply.Exception?.InnerException?.Message ?? "The server did not answer in time.");
        return true;
    }

    void Finish(byte[] bytes, string error)
    {
        (Bytes, Error, isDone) = (bytes, error, true);
        abandon.Dispose();
    }
}
