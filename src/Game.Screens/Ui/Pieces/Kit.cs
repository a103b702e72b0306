namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>The pieces that every template is built from. Each is a draft, centred on its own origin.</summary>
public static partial class Kit
{
    /// <summary>The height at which the back button, a page's title and the top bars stand.</summary>
    public const float HeaderY = 472;

    public static readonly Extent FullScreen = (1920, 1080);

    /// <summary>A page's body: clear of the header above and of the menu button in the bottom right corner.</summary>
    public static readonly Extent PageBody = (1640, 896);

    const float PageBodyY = -56;

    /// <summary>The margin of the panel's sprite, in which its shadow lies.</summary>
    const float PanelShadow = 30;

    /// <summary>Large enough to cover the screen while its dialog is still popping in.</summary>
    static readonly Extent VeilSize = (24000, 12000);

    public static Node Group(params ReadOnlySpan<ISceneObject?> children) => Named("Group", children);

    public static Node Named(string name, params ReadOnlySpan<ISceneObject?> children) => new Node(name).Holding(children);

    /// <summary>Sets the pieces side by side, <paramref name="pitch"/> apart and centred as a whole.</summary>
    public static Node Row(float pitch, params ReadOnlySpan<ISceneObject> pieces) => Line(new Vector2(pitch, 0), pieces);

    /// <summary>Sets the pieces one under the other, <paramref name="pitch"/> apart and centred as a whole.</summary>
    public static Node Column(float pitch, params ReadOnlySpan<ISceneObject> pieces) => Line(new Vector2(0, -pitch), pieces);

    /// <summary>Sets the pieces in rows from the top left, centred as a whole.</summary>
    public static Node Grid(int columns, Extent pitch, params IReadOnlyList<ISceneObject> pieces) =>
        Column(pitch.Height, [.. pieces.Chunk(columns).Select(row => Row(pitch.Width, row))]);

    public static SpriteRenderer Sprite(string name) => new Node(name).Attach(new SpriteRenderer { SpriteName = name });

    public static SpriteRenderer Sprite(string name, Extent size) =>
        new Node(name).Attach(new SpriteRenderer { SpriteName = name, Size = size });

    public static QuadRenderer Quad(Extent size, Color color) =>
        new Node("Quad").Attach(new QuadRenderer { Size = size, Color = color });

    /// <summary>A quad for a picture that arrives at run time.</summary>
    public static PictureRenderer Picture(Extent size, PictureFit fit = PictureFit.Cover) =>
        new Node("Picture").Attach(new PictureRenderer { Size = size, Fit = fit });

    /// <summary>Dims everything behind it and swallows its taps.</summary>
    public static Node Veil(float opacity = 0.85f) =>
        Quad(VeilSize, Palette.Well.WithAlpha(opacity)).Called("Veil").Blocking(VeilSize).Node;

    /// <summary>The gold-rimmed ground of a page or a dialog, at least 136 each way.</summary>
    public static Node Panel(Extent size, params ReadOnlySpan<ISceneObject?> children) =>
        Sprite("panel", size.Grown(PanelShadow)).Called("Panel").Blocking(size).Holding(children).Node;

    /// <summary>A raised ground, for a row or a tile.</summary>
    public static SpriteRenderer Card(Extent size, params ReadOnlySpan<ISceneObject?> children) =>
        Sprite("card", size).Holding(children);

    /// <summary>A sunken ground, for a list or a block of text.</summary>
    public static SpriteRenderer Well(Extent size, params ReadOnlySpan<ISceneObject?> children) =>
        Sprite("well", size).Holding(children);

    public static SpriteRenderer Divider(float width) => Sprite("divider", (width, 16));

    /// <summary>A title on its plate; the label is the child "Title".</summary>
    public static Node Plate(Caption title, float width = 560) =>
        Sprite("plate", (width, 104)).Called("Plate").Holding(Title(title, width - 168).Sized(44).Called("Title").At(0, 3)).Node;

    /// <summary>The title of a page or a dialog, for a screen that changes it.</summary>
    public static Label TitleOf(Node pageOrDialog) => pageOrDialog.Child("Plate/Title").Require<Label>();

    /// <summary>
    /// A feature screen: the title beside the back button, and the children around the middle of <see cref="PageBody"/>.
    /// </summary>
    public static Node Page(Caption title, params ReadOnlySpan<ISceneObject?> children) =>
        Group(Named("Body", children).At(0, PageBodyY), Plate(title).At(-520, HeaderY)).Animated();

    /// <summary>A <see cref="Page"/> whose whole body is one panel.</summary>
    public static Node PanelPage(Caption title, params ReadOnlySpan<ISceneObject?> children) =>
        Page(title, Panel(PageBody).Holding(children));

    /// <summary>
    /// A panel over a veil, with the title on its top edge and, for a <paramref name="close"/> action, a "CloseButton".
    /// </summary>
    public static Node Dialog(Caption title, Extent size, Action? close, params ReadOnlySpan<ISceneObject?> children) =>
        Group(Veil(), Panel(size), Plate(title, Math.Min(720, size.Width - 240)).At(0, size.Height / 2))
            .Holding(children)
            .Holding(close is null
                ? null
                : RoundButton("CloseButton", "glyph_close", close).At(size.Width / 2 - 16, size.Height / 2 - 16))
            .Animated()
            .AtDepth(Depth.Dialog);

    /// <summary>Gives a <see cref="Dialog"/> another size, with its title and close button on the new edge.</summary>
    public static void Reshape(Node dialog, Extent size)
    {
        var panel = dialog.Child("Panel");
        panel.Require<SpriteRenderer>().Size = size.Grown(PanelShadow);
        panel.Require<ClickBox>().Size = size;
        dialog.Child("Plate").Y = size.Height / 2;
        if (dialog.Find("CloseButton") is { } close) close.LocalPosition = new Vector3(size.Width / 2 - 16, size.Height / 2 - 16, 0);
    }

    /// <summary>Says why a list is empty. It starts hidden.</summary>
    public static Node EmptyState(Caption reason) => Named("Empty",
        Sprite("lantern").Tinted(Palette.Quiet.WithAlpha(0.55f)).At(0, 64),
        Paragraph(reason, (720, 120)).Tinted(Palette.Quiet).Anchored(Anchor.Top).At(0, -24)).Hidden();

    /// <summary>The red mark that says there is something to do. It starts hidden.</summary>
    public static Node Hint() => Named("Hint", Sprite("hint").Pulsing()).Hidden();

    /// <summary>The red tag on something that the player has not seen before.</summary>
    public static Node NewMark(Caption text) => Sprite("reward_band", (96, 48)).Holding(Heading(text, 72).Sized(24)).Node;

    static Node Line(Vector2 step, ReadOnlySpan<ISceneObject> pieces)
    {
        var group = Group();
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i].Node.LocalPosition += new Vector3(step * (i - (pieces.Length - 1) / 2f), 0);
            group.Add(pieces[i].Node);
        }

        return group;
    }
}
