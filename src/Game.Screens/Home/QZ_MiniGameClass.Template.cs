namespace Lanternfall.Game.Screens.Home;

public sealed partial class QZ_MiniGameClass
{
    static readonly Vector2 WeaponSize = new(56, 112);

    enum Line { Attack, PowerUp, Title, Open }

    /// <summary>The draft for a centre anchor: a button in the top right corner, and the game that it opens.</summary>
    public static QZ_MiniGameClass Create() => Catalog.Assemble(new QZ_MiniGameClass(), Layout.MiniGame).Require<QZ_MiniGameClass>();

    public Node Build()
    {
        Weapon = Kit.Sprite("home_mallet", (WeaponSize.X, WeaponSize.Y)).Anchored(Anchor.Bottom).Called("Weapon").Animated();
        var swing = new Clip("Swing", 0.25f, new Track("Swing.angle", (0, -20), (0.07f, 80), (0.25f, 0)));

        MiniGame = Kit.Named("MiniGame",
            Kit.Dialog(Texts[Line.Title], (880, 760), close: Close).AtDepth(0).At(0, 32),
            Kit.Well((784, 496), Kit.Sprite("glow", (560, 480)).Tinted(Palette.Gold.WithAlpha(0.25f)).At(-80, -40)).At(0, 96),
            Kit.Sprite("home_dummy").At(-120, 0),
            Attack = Kit.Named("Weapon", Kit.Named("Swing", Weapon)).At(40, -40).With(new ClipAnimator { Clips = [swing] }),
            Kit.Named("ObjectList", Damage = Kit.Title("", width: 240).Called("Damage").Animated().Hidden()),
            PowerUp = Kit.Title(Texts[Line.PowerUp], width: 320).Tinted(Palette.Gain).Called("PowerUp").At(200, 0).Hidden()
                .Node.Attach<UIFadeInOut>(),
            ScoreUI = Kit.Heading(ScoreText(0), width: 400).Tinted(Palette.Gold).Called("Score").At(0, -192),
            Kit.Button("AttackButton", Texts[Line.Attack], AttacButton, Tone.Main, width: 400).At(0, -272));

        return Kit.Group(
            Kit.Button("MiniGameButton", Texts[Line.Open], Open, width: 320).At(776, Kit.HeaderY),
            MiniGame.AtDepth(Depth.Dialog).Hidden());
    }
}
