namespace Lanternfall.Game.Screens.Boot.Entering;

public sealed partial class QZ_LoadingClass
{
    enum Line { Loading }

    public Node Build() => Kit.Group(
        BootPieces.DimValley(0.35f),
        loadingUI = Kit.Named("LoadingUI",
            QZ_TipsClass.Build().At(0, -376),
            BootPieces.Spinner().Scaled(0.7f).At(840, -440),
            Kit.Heading(Texts[Line.Loading], width: 288).Outlined().RightAt(752, -440)));
}
