/*
 * Builds a cut-in's banner from two separate nodes: the coloured band in Back, and the words in
 * front, to which the component itself is attached. Assemble gives both the same tilt and the same
 * running time and leaves them hidden. A subclass hands its own new instance to Assemble and sets
 * the name through SetName. Show and Hide then switch both nodes together.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>A cut-in's banner: a slanted band that rushes past behind the close-up, and a name in front of it.</summary>
public abstract class CutInBanner : Component
{
    const float Slant = 6;
    const float NameX = 400;
    static readonly Extent Band = (2400, 560);

    Label nameQuad = null!;

    /// <summary>The band, which the scene hangs behind the place of the close-up.</summary>
    public Node Back { get; private set; } = null!;

    /// <summary>
    /// Back is not a child of Node, so each of the two has to be switched.
    /// </summary>
    public void Show() => Node.Active = Back.Active = true;

    public void Hide() => Node.Active = Back.Active = false;

    protected void SetName(int textID) => nameQuad.Text = ST.s(textID);

    /// <summary>Renders ahead the glyphs of the names that it may show.</summary>
    protected void PrepareNames(IEnumerable<int> textIDs) => nameQuad.Prepare([.. textIDs.Select(ST.s)]);

    protected static T Assemble<T>(T banner, Caption kind, CutInColors colors, float seconds)
        where T : CutInBanner
    {
        var ground = Kit.Quad(Band, Color.White);
        (ground.From, ground.To) = (colors.Top, colors.Bottom);
        // The band opens in 0.18 s, holds, and closes in the last 0.15 s. For a banner of 2.3333 s
        // the closing starts at 2.1833 s.
        banner.Back = Kit.Named("CutInBack",
            ground,
            BuildStreaks(),
            Kit.Sprite("rays", (900, 900)).Tinted(colors.Edge.WithAlpha(0.6f)).Glowing().Spinning(24).At(-380, 0),
            Kit.Sprite("glow", (1000, 760)).Tinted(colors.Edge.WithAlpha(0.5f)).Glowing().At(-380, 0),
            Kit.Sprite("battle_line", (Band.Width * 2, 20)).Tinted(colors.Edge).At(0, Band.Height / 2),
            Kit.Sprite("battle_line", (Band.Width * 2, 20)).Tinted(colors.Edge).At(0, -Band.Height / 2))
            .At(0, 72).Turned(Slant)
            .Playing(seconds, new Track("root.scaleY",
                (0, 0), (0.18f, 1, KeyEase.Out), (seconds - 0.15f, 1), (seconds, 0, KeyEase.In)))
            .Hidden();

        var words = Kit.Named("Words",
            BattleKit.Ribbon((1200, 136), colors.Edge),
            Kit.Title(kind, 600).Sized(44).Tinted(colors.Edge).At(0, 108),
            banner.nameQuad = Kit.Title("", 820).Sized(92).Tinted(Palette.Text).Outlined().At(0, 4));
        // The words rush in, drift slowly from 24 to -24, and rush out on the side they came from.
        // The keys stay in order of time only if seconds is above 0.65, since the drift runs from
        // 0.4 to seconds - 0.25.
        var rush = new Track("Words.x",
            (0.1f, 1400), (0.4f, 24, KeyEase.Out), (seconds - 0.25f, -24, KeyEase.Linear), (seconds, 1400, KeyEase.In));
        return Kit.Named("CutInFront", words.At(NameX, 40)).Turned(Slant).Playing(seconds, rush).Hidden().Attach(banner);
    }

    /// <summary>
    /// At 60 streaks a second that live for 0.5 s, about 30 are in flight at once. The area is 40
    /// less than the band's height, which keeps their starting points off its edges.
    /// </summary>
    static Node BuildStreaks() => new Node("Streaks").With(new ParticleEmitter
    {
        Settings = new ParticleDefinition
        {
            Picture = "battle_streak",
            Additive = true,
            Loop = true,
            Rate = 60,
            Lifetime = 0.5f,
            Area = new Numbers(Band.Width, Band.Height - 40),
            Direction = 180,
            Speed = new Numbers(1400, 2600),
            Size = new Numbers(240, 640),
            Colors = ["#FFFFFF00", "#FFFFFF70", "#FFFFFF00"],
        },
    });
}
