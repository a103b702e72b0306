/*
 * Builds the opening announcement, whose tracks do the moving while the clock of TimedPanel does
 * the hiding.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>Opens a battle whose first wave has no boss.</summary>
public sealed class KX_StartPanel() : TimedPanel(Seconds)
{
    const float Seconds = 3;

    /// <summary>
    /// The words are out at 2.75 s and the ribbon is closed at 2.9 s, both before the panel hides
    /// at 3 s. The keys are fixed times, so a change of Seconds does not move them.
    /// </summary>
    public static KX_StartPanel Build(Caption words) => Kit.Named("StartPanel",
        BattleKit.Ribbon((1920, 152), Palette.Gold),
        Kit.Named("Words",
            Kit.Sprite("lantern", (80, 100)).At(-440, 0),
            Kit.Title(words, 760).Sized(88).Outlined().At(0, 4),
            Kit.Sprite("lantern", (80, 100)).At(440, 0)))
        .Playing(Seconds,
            new Track("Ribbon.scaleY", (0, 0), (0.3f, 1, KeyEase.Out), (2.6f, 1), (2.9f, 0)),
            new Track("Words.x", (0.2f, -1600), (0.6f, -24, KeyEase.Out), (2.4f, 24, KeyEase.Linear), (2.75f, 1600, KeyEase.In)))
        .Hidden().Attach<KX_StartPanel>();
}
