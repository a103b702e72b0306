/*
 * Builds the download screen and fills the fields that the rest of the class drives, such as the
 * bar cover, the percentage and the two pastimes. Build has to run before OnCreated, which already
 * switches between those pastimes. The practice ground starts hidden.
 */
namespace Lanternfall.Game.Screens.Boot.Downloads;

public sealed partial class QZ_DownLoadMainClass
{
    static readonly Extent BarFill = (1400, 24);

    enum Line { Downloading, Introduction, KeepersTab, GameTab }

    /// <summary>
    /// The tabs must keep this order, since ShowPastime selects them by index: 0 for the keepers, 1
    /// for the game.
    /// </summary>
    public override Node Build() => Kit.Group(
        BootPieces.DimValley(0.5f),
        QZ_DownLoadCharIntroduceClass.Build(Texts[Line.Introduction], out introduction).At(0, 40),
        practiceGround = Kit.Panel((760, 600), miniGame = QZ_MiniGameClass.Create().At(0, 48)).At(320, 64).Hidden(),
        Kit.Row(296, pastimes =
        [
            Kit.Tab("KeepersTab", Texts[Line.KeepersTab], () => ShowPastime(playsGame: false)),
            Kit.Tab("MiniGameTab", Texts[Line.GameTab], () => ShowPastime(playsGame: true)),
        ]).At(320, Kit.HeaderY),
        BuildDebugButtons(),
        Kit.RoundButton("ReturnButton", "glyph_back", ReturnHome, size: 104).At(-872, Kit.HeaderY),
        Kit.Group(
            Kit.Heading(Texts[Line.Downloading], width: 1100).Outlined().LeftAt(-BarFill.Width / 2, 56),
            TextMeshCount = Kit.Title("0 %", width: 240).RightAt(BarFill.Width / 2, 56),
            Kit.Sprite("bar_back", BarFill.Grown(6)),
            Kit.Sprite("bar_fill", BarFill).Tinted(Palette.Gold),
            BarCover = BootPieces.BarCover(BarFill)).At(0, -448));
}
