namespace Lanternfall.Game.Screens.Boot;

/// <summary>What the scenes before the first download are drawn with. All of it is built in.</summary>
static class BootPieces
{
    /// <summary>The valley at dusk, with its drifting mist and rising lanterns.</summary>
    public static Node Valley() =>
        Kit.Named("Valley", Resources.Load<ObjectTree>("Title/Valley")?.Build()).AtDepth(Depth.Background);

    /// <summary>The valley, darkened for what stands in front of it.</summary>
    public static Node DimValley(float shade) => Kit.Group(Valley(), Kit.Quad(Kit.FullScreen, Palette.Well.WithAlpha(shade)));

    public static PictureRenderer Picture(string name, Extent size)
    {
        var picture = Kit.Picture(size, PictureFit.Inside).Called(name);
        picture.Texture = Resources.Load<Texture>("Title/" + name);
        return picture;
    }

    public static Node Spinner() => Kit.Group(
        Kit.Sprite("glow", (280, 280)).Tinted(Palette.Gold.WithAlpha(0.4f)),
        Kit.Sprite("spinner").Spinning(-240),
        Kit.Sprite("lantern", (72, 90)));

    /// <summary>The turning lantern in the bottom right corner, with what the game is busy with beside it.</summary>
    public static Node Busy(Caption doing) => Kit.Group(
        Spinner().Scaled(0.7f).At(840, -440),
        Kit.Heading(doing, width: 288).Outlined().RightAt(752, -440));

    /// <summary>The part of a bar that is still empty: its horizontal scale is 1 less the fraction shown.</summary>
    public static Node BarCover(Extent fill) =>
        Kit.Named("BarCover", Kit.Quad(fill, Palette.Well).Anchored(Anchor.Right)).At(fill.Width / 2, 0);

    public static void Uncover(this Node barCover, float fraction) => barCover.LocalScale = new Vector3(1 - fraction, 1, 1);

    /// <summary>A button that is neither seen nor heard.</summary>
    public static Node SecretButton(string name, Action click) =>
        new Node(name).With(new Button { Size = new Vector2(200, 160), Click = click, IsSilent = true });
}
