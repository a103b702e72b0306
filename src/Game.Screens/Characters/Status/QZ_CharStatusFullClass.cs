namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>The character's figure, and the button that makes it the one on the home page.</summary>
public sealed class QZ_CharStatusFullClass : StatusPanel
{
    public QZ_AvatarBaseClass charFull = null!;
    public ButtonBaseClass HomeCharButton = null!;

    enum Line { MakeHome = 20, IsHome }

    public Action HomeCharClick { get; init; } = null!;

    public void SetHomeCharButton() => HomeCharButton.SetSelect(true, canClick: false);

    public override Node Build()
    {
        Extent size = (360, 80);
        return Kit.Group(
            Kit.Sprite("glow", (900, 900)).Tinted(Palette.Gold.WithAlpha(0.22f)).Glowing().At(0, 64),
            Kit.Sprite("growth_dais").At(0, -280),
            charFull = QZ_AvatarBaseClass.Build(),
            HomeCharButton = Kit.TwoState("HomeCharButton", size, HomeCharClick,
                up: Kit.Sprite("button_plain", size).Holding(Kit.Body(Texts[Line.MakeHome], 312).At(0, 3)),
                down: Kit.Sprite("pill", (360, 64)).Holding(
                    Kit.Sprite("glyph_check", (40, 40)).Tinted(Palette.Gain).At(-140, 0),
                    Kit.Body(Texts[Line.IsHome], 264).At(20, 0))).At(0, Kit.HeaderY)).At(MiddleX, 0);
    }

    protected override void Draw()
    {
        var isHome = CharData.Look() == Player.playerHomeChar;
        HomeCharButton.SetSelect(isHome, canClick: !isHome);
        charFull.Show(CharData.Look(), StatusUI: true, npc: false);
    }
}
