namespace Lanternfall.Engine.Tests;

/// <summary>A component that writes down the handlers it receives, and runs what a test hooks into them.</summary>
sealed class Probe(List<string> calls) : Component
{
    public Action<Probe, string>? Hook { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnShown() => Note("shown");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => Note("frame");

    protected override void OnHidden() => Note("hidden");

    protected override void OnRemoved() => Note("removed");

    void Note(string handler)
    {
        calls.Add($"{Node.Name} {handler}");
        Hook?.Invoke(this, handler);
    }
}
