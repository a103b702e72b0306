/*
 * Builds the win announcement hidden, with an opening animation of 0.6 s; Show only activates the
 * node, and nothing in the class hides it again.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>Announces the win, and stays until the scene ends.</summary>
public sealed class KX_ClearPanel : Component
{
    /// <summary>
    /// A track finds its child by the name before the dot, so a renamed child needs its track
    /// renamed too. The ribbon starts first; light and words follow at 0.1 s, the words shrinking
    /// from 2.4 to 1.
    /// </summary>
    public static KX_ClearPanel Build(Caption words) => Kit.Named("ClearPanel",
        Kit.Named("Light",
            Kit.Sprite("glow", (1200, 800)).Tinted(Palette.Gold.WithAlpha(0.5f)).Glowing(),
            Kit.Sprite("rays", (900, 900)).Tinted(Palette.Gold.WithAlpha(0.7f)).Glowing().Spinning(12)),
        BattleKit.Ribbon((1920, 184), Palette.Gold),
        Kit.Named("Words", Kit.Sprite("lantern", (120, 150)).At(0, 152), Kit.Title(words, 900).Sized(128).Outlined().At(0, 6)))
        .Playing(0.6f,
            new Track("Ribbon.scaleY", (0, 0), (0.25f, 1, KeyEase.Out)),
            new Track("Light.scale", (0.1f, 0), (0.6f, 1, KeyEase.Out)),
            new Track("Words.scale", (0.1f, 2.4f), (0.5f, 1, KeyEase.Back)),
            new Track("Words.alpha", (0.1f, 0), (0.3f, 1)))
        .Hidden().Attach<KX_ClearPanel>();

    public void Show() => Node.Active = true;
}
