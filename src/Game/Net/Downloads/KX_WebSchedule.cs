/*
 * Waits for a free turn, runs one GET, hands the transfer to its KX_Web and destroys its own node.
 * Load creates that node and starts Fetch, which polls once a frame. The instances share two
 * counters: working holds the turns in use, released the loads ended since the last unload.
 */
using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Net.Downloads;

/// <summary>Runs the load of one <see cref="KX_Web"/>, on a node of its own.</summary>
public sealed class KX_WebSchedule : Component
{
    const int LoadsAtOnce = 2;
    const int LoadsBetweenUnloads = 20;

    static readonly PerRun<int> working = new();
    static readonly PerRun<int> released = new();

    /// <summary>
    /// Lets a turn be given back only once, though both the end of Fetch and OnRemoved ask for it.
    /// </summary>
    bool holdsTurn;

    public static int WorkingCount => working.Value;

    /// <summary>The loads that have ended since unused assets were last unloaded.</summary>
    public static int ReleaseCount => released.Value;

    public static bool IsWorking() => WorkingCount >= LoadsAtOnce;

    public static void ForceReset() => (working.Value, released.Value) = (0, 0);

    public static void Load(string url, KX_Web handle, bool force) => Load(url, handle, parent: null, force);

    public static void Load(string url, KX_Web handle, Node? parent, bool force) =>
        Stage.Add(new Node(nameof(KX_WebSchedule)), parent).Attach(new KX_WebSchedule()).StartLoad(url, handle, force);

    public void StartLoad(string url, KX_Web handle, bool force) => Start(Fetch(url, handle, force));

    /// <summary>
    /// Covers a node destroyed in mid-load, for instance with its parent, whose turn would
    /// otherwise stay taken and block later loads.
    /// </summary>
    protected override void OnRemoved() => GiveUpTurn();

    static void CountRelease()
    {
        // Counts first, then compares: loads 1 to 20 return here, and the 21st resets the count
        // and unloads.
        if (++released.Value <= LoadsBetweenUnloads) return;
        released.Value = 0;
        Resources.UnloadUnused();
    }

    Routine Fetch(string url, KX_Web handle, bool force)
    {
        while (!force && IsWorking()) yield return Wait.Frame;
        // A forced load skips the wait but is counted all the same, so WorkingCount can pass 2 and
        // hold back unforced loads.
        working.Value++;
        holdsTurn = true;

        var transfer = Transfer.Get(url);
        // Starts at 0 only once the turn is taken, so time spent queueing does not use up the
        // time-out.
        var elapsed = 0f;
        for (; !transfer.IsDone && elapsed < QZ_Define.DEFAULT_READ_TIMEOUT; elapsed += Time.Delta) yield return Wait.Frame;

        if (!transfer.IsDone || transfer.Failed) KX_Log.Log("Error or time out : " + transfer.Error);
        if (KX_GlobalData.Instance.debugFlag.isShowLoadFileLog) KX_Log.Log($"Elapased Time: {elapsed} to load: {url}");
        handle.transfer = transfer;
        GiveUpTurn();
        CountRelease();
        Node.Destroy();
    }

    void GiveUpTurn()
    {
        if (holdsTurn) working.Value--;
        holdsTurn = false;
    }
}
