namespace Lanternfall.Engine.Scenes;

/// <summary>A change of scene that has been asked for.</summary>
public sealed class SceneLoad : Pending
{
    readonly SceneLoad? replaced;
    int framesLeft;
    bool isDone;

    internal SceneLoad(string name, Func<IEnumerable<Node>> build, int frames, SceneLoad? replaced) =>
        (Name, Build, framesLeft, this.replaced) = (name, build, frames, replaced);

    public string Name { get; }

    public override bool IsDone => isDone;

    internal Func<IEnumerable<Node>> Build { get; }

    internal bool IsDue() => framesLeft-- <= 0;

    /// <summary>A load that this one took the place of ends with it, or whoever waits for that would wait for ever.</summary>
    internal void Finish()
    {
        isDone = true;
        replaced?.Finish();
    }
}
