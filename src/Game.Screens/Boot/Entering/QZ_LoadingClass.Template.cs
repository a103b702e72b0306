/*
 * Builds the loading screen, with tips and busy sign under loadingUI so that EnterGame can hide
 * both.
 */
namespace Lanternfall.Game.Screens.Boot.Entering;

public sealed partial class QZ_LoadingClass
{
    enum Line { Loading }

    public Node Build() => Kit.Group(
        BootPieces.DimValley(0.35f),
        loadingUI = Kit.Named("LoadingUI",
            QZ_TipsClass.Build().At(0, -376),
            BootPieces.Busy(Texts[Line.Loading])));
}
