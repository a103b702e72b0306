namespace Lanternfall.Engine.Scenes;

/// <summary>The calls that the engine makes to a <see cref="Component"/>.</summary>
[Flags]
enum Handlers
{
    None = 0,
    Created = 1 << 0,
    Shown = 1 << 1,
    Started = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Pause = 1 << 6,
    Resume = 1 << 7,
    Quit = 1 << 8,
    Hidden = 1 << 9,
    Removed = 1 << 10,

    /// <summary>Those that go to every running component that overrides them.</summary>
    Broadcast = FixedStep | Frame | LateFrame | Pause | Resume | Quit,
}
