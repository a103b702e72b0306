namespace Lanternfall.Engine.Http;

/// <summary>A GET whose completion runs on a worker thread, so that storing a large file holds up no frame.</summary>
public sealed class Download : Pending, IDisposable
{
    readonly Transfer transfer;
    readonly Worker completion;
    bool isAbandoned;

    /// <param name="completed">Receives the ended transfer, failed or not.</param>
    public Download(string address, Action<Transfer> completed)
    {
        transfer = Transfer.Get(address);
        completion = new Worker(() => completed(transfer));
        Run.Current.Background.Watch(TryComplete);
    }

    /// <summary>True once the completion has run to its end.</summary>
    public override bool IsDone => completion.IsDone;

    /// <summary>Abandons the download; a completion that has not begun never runs.</summary>
    public void Dispose()
    {
        isAbandoned = true;
        transfer.Dispose();
    }

    bool TryComplete()
    {
        if (transfer.IsDone && !isAbandoned) completion.Start();
        return transfer.IsDone;
    }
}
