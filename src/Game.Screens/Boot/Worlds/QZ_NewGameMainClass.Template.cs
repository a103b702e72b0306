/*
 * Lays out the name dialog and fills InputName and NameOKButton, which the other half's handlers
 * and OnFrame read, so both must be set here. The dialog is given no close action, and OnFrame
 * keeps its button off until a name is entered or the player exists.
 */
namespace Lanternfall.Game.Screens.Boot.Worlds;

public sealed partial class QZ_NewGameMainClass
{
    enum Line { Title, Welcome, Hint, Ok }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1000, 600), close: null,
        Kit.Sprite("glow", (300, 300)).Tinted(Palette.Gold.WithAlpha(0.45f)).At(-304, 128).Pulsing(),
        Kit.Sprite("lantern", (120, 150)).At(-304, 128),
        Kit.Paragraph(Texts[Line.Welcome], (600, 150)).Sized(32).LeftAt(-200, 128),
        Kit.TextEntry("NameEntry", width: 760, NameKeyboardClick, out InputName).At(0, -24),
        // The hint gives the whole rule of the field, so it takes two lines.
        Kit.Paragraph(Texts[Line.Hint], (760, 72)).Sized(24).Tinted(Palette.Quiet).At(0, -106),
        NameOKButton = Kit.Button("NameOKButton", Texts[Line.Ok], NameOKButtonClick, Tone.Main, width: 360).At(0, -200));
}
