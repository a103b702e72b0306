namespace Lanternfall.Game.Screens.Characters;

/// <summary>Small pieces and moves that several of the character screens share.</summary>
static class GrowthPieces
{
    /// <summary>Where the side buttons of a list begin their slide.</summary>
    const float SideStart = -220;
    const float SideSpeed = 4000;
    const float SideInterval = 0.1f;

    /// <summary>The colour of a count that falls short.</summary>
    public static readonly Color Lacking = new(1, 0.25f, 0.25f);

    /// <summary>Switches an effect off and on, which plays it from its beginning.</summary>
    public static void Replay(this Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    /// <summary>A button that is not usable is dimmed and answers no tap.</summary>
    public static void SetUsable(this Node button, bool isUsable) => button.Require<Button>().Interactable = isUsable;

    /// <summary>Lets a long name take a second line within this height, where one line would shrink past reading.</summary>
    public static Label WrappingIn(this Label name, float height)
    {
        (name.Box, name.Wraps, name.LineSpacing) = (name.Box with { Y = height }, true, 1.1f);
        return name;
    }

    public static SpriteRenderer FrameOf(QZ_SlotIconClass slot) => slot.Node.Child("Frame").Require<SpriteRenderer>();

    /// <summary>Plays a clip each time the node is shown.</summary>
    public static Node Playing(this Node node, params Clip[] clips) =>
        node.With(new ClipAnimator { Clips = clips, PlaysWhenShown = true });

    /// <summary>Slides the buttons in from the left, one after another.</summary>
    public static Routine SlideIn(IEnumerable<(Node Button, float X)> buttons)
    {
        foreach (var (button, x) in buttons)
        {
            button.Require<UIFadeInOut>().MoveEffect(SideStart, x, SideSpeed, delay: false);
            yield return Wait.Seconds(SideInterval);
        }
    }

    /// <summary>
    /// A flash with rays and a ring of sparkles, which is over after <paramref name="seconds"/>. It starts hidden.
    /// </summary>
    public static Node Burst(float size, Color color, float seconds = 0.8f, ISceneObject? emblem = null)
    {
        const int Sparkles = 8;
        var ring = Kit.Named("Ring", [.. Enumerable.Range(0, Sparkles).Select(i => Kit.Sprite("sparkle", (size / 6, size / 6))
            .At(MathF.Cos(i * MathF.Tau / Sparkles) * size * 0.4f, MathF.Sin(i * MathF.Tau / Sparkles) * size * 0.4f))]);
        var light = Kit.Named("Light",
            Kit.Sprite("glow", (size, size)).Tinted(color).Glowing(),
            Kit.Sprite("rays", (size, size)).Tinted(color).Glowing());
        return Kit.Named("Burst", light, ring, Kit.Named("Emblem", emblem)).Hidden().Playing(new Clip("Burst", seconds,
            new Track("Light.scale", (0, 0.3f), (seconds * 0.4f, 1.2f), (seconds, 1.4f)),
            new Track("Light.angle", (0, 0), (seconds, -40)),
            new Track("Ring.scale", (0, 0.2f), (seconds, 1.3f)),
            new Track("Emblem.y", (0, -size / 12), (seconds, size / 6)),
            new Track("root.alpha", (0, 1), (seconds * 0.6f, 1), (seconds, 0))));
    }
}
