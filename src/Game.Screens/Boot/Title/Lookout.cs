/*
 * Builds a tinted node and, when it starts, puts a shadow and a standing figure on it for each
 * entry of Keepers.
 */
namespace Lanternfall.Game.Screens.Boot.Title;

/// <summary>The three first keepers, on the cliff of the title picture.</summary>
sealed class Lookout : Component
{
    static readonly Color Dusk = Color.Hex(0xE6D2E0);

    static readonly IReadOnlyList<(int Id, float X, float Y, float Scale)> Keepers =
        [(74, -790, -350, 54), (41, -660, -366, 52), (58, -520, -384, 58)];

    public static Node Build() => new Node("Lookout").With(new Lookout()).With(new TintGroup { Color = Dusk });

    protected override void OnStarted()
    {
        foreach (var (id, x, y, scale) in Keepers)
        {
            var shadow = Kit.Sprite("glow", (220, 56)).Tinted(Palette.Well);
            var spot = Stage.Add(Kit.Group(shadow).At(x, y), Node);
            // The id is padded to four digits, so 74 loads "BattleChar/BattleChar0074a". Each id
            // in Keepers needs such an asset, as a null result is not handled.
            StandingFigure.Place(Resources.Load<ObjectTree>($"BattleChar/BattleChar{id:D4}a")!.Instantiate(), spot, scale);
        }
    }
}
