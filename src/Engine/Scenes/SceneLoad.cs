namespace Lanternfall.Engine.Scenes;

/// <summary>A change of scene that has been asked for.</summary>
public sealed class SceneLoad : Pending
{
    int framesLeft;
    bool isDone;

    internal SceneLoad(string name, Func<IEnumerable<Node>> build, int frames) => (Name, Build, framesLeft) = (name, build, frames);

    public string Name { get; }

    public override bool IsDone => isDone;

    internal Func<IEnumerable<Node>> Build { get; }

    internal bool IsDue() => framesLeft-- <= 0;

    internal void Finish() => isDone = true;
}
