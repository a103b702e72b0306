namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>The colours of a cut-in's band, from its top to its bottom, and of its edges.</summary>
public readonly record struct CutInColors(Color Top, Color Bottom, Color Edge)
{
    public static CutInColors Keeper => new(Color.Hex(0x26307A), Color.Hex(0xD9803B), Palette.Gold);

    public static CutInColors Enemy => new(Color.Hex(0x160C2E), Color.Hex(0x8E2440), Palette.Loss);
}
