/*
 * Builds the nodes of the tapping game and its swing clip, and keeps those that the game changes
 * later in fields. Create assembles the whole, which stays hidden until StartGame activates
 * MiniGame.
 */
namespace Lanternfall.Game.Screens.Home;

public sealed partial class QZ_MiniGameClass
{
    /// <summary>
    /// The size at level 0, which GrowWeapon multiplies.
    /// </summary>
    static readonly Vector2 WeaponSize = new(56, 112);

    enum Line { Attack, PowerUp }

    /// <summary>The game as a draft, about 640 square. It shows once <see cref="StartGame"/> runs.</summary>
    public static QZ_MiniGameClass Create() =>
        Catalog.Assemble(new QZ_MiniGameClass(), Layout.MiniGame).Require<QZ_MiniGameClass>();

    public Node Build()
    {
        // Anchored at its bottom, so the weapon turns about its lower end and grows upwards.
        Weapon = Kit.Sprite("home_mallet", (WeaponSize.X, WeaponSize.Y)).Anchored(Anchor.Bottom).Called("Weapon").Animated();
        // The track finds its node by the name "Swing" given below. The angle goes from -20 to 80
        // in 0.07 seconds, then back to 0 by 0.25.
        var swing = new Clip("Swing", 0.25f, new Track("Swing.angle", (0, -20), (0.07f, 80), (0.25f, 0)));

        return Kit.Group(MiniGame = Kit.Named("MiniGame",
            Kit.Sprite("home_dummy").At(-120, -24),
            Attack = Kit.Named("Weapon", Kit.Named("Swing", Weapon)).At(40, -56)
                .With(new ClipAnimator { Clips = [swing], PlaysWhenShown = true }),
            Kit.Named("ObjectList", Damage = Kit.Title("", width: 240).Called("Damage").Animated().Hidden()),
            PowerUp = Kit.Title(Texts[Line.PowerUp], width: 320).Tinted(Palette.Gain).Called("PowerUp").At(128, 0).Hidden()
                .Node.Attach<UIFadeInOut>(),
            ScoreUI = Kit.Heading(ScoreText(0), width: 400).Outlined().Called("Score").At(0, -184),
            Kit.Button("AttackButton", Texts[Line.Attack], AttacButton, Tone.Main, width: 320).At(0, -264)).Hidden());
    }
}
