namespace Lanternfall.Game.Screens.Ui.Pieces;

// A button's name is how tutorial scripts and tests point at it, so keep it stable and unique on screen.
public static partial class Kit
{
    /// <summary>The child of a button that holds what is seen of it, and answers the pointer.</summary>
    public const string ButtonGraphic = "ButtonGraphic";

    const float SmallestTapTarget = 72;

    public static Node Button(
        string name, Caption caption, Action? click, Tone tone = Tone.Plain, float width = 288, float height = 88)
    {
        var label = Heading(caption, width - 48).Sized(Math.Min(34, height * 0.4f)).Tinted(TextColor(tone)).At(0, 4);
        return Tappable(name, (width, height), click, Sprite("button_" + SpriteSuffix(tone), (width, height)).Holding(label));
    }

    /// <summary>A round button that shows one of the kit's "glyph_" sprites, or any other.</summary>
    public static Node RoundButton(string name, string glyph, Action? click, Tone tone = Tone.Plain, float size = 88) =>
        Tappable(name, (size, size), click, Sprite("round_" + SpriteSuffix(tone), (size, size))
            .Holding(Sprite(glyph, (size * 0.6f, size * 0.6f)).At(0, size / 96)));

    /// <summary>Makes a button of anything, such as a card or an icon, which becomes its <see cref="ButtonGraphic"/>.</summary>
    public static Node Tappable(string name, Extent size, Action? click, ISceneObject graphic) =>
        Named(name, graphic.Called(ButtonGraphic))
            .With(new Button { Size = Vector2.Max(size, new Vector2(SmallestTapTarget)), Click = click })
            .With(new ButtonLook { Graphic = graphic.Node });

    /// <summary>A field that shows typed text in its label; the click opens the keyboard.</summary>
    public static Node TextEntry(string name, float width, Action click, out Label text) =>
        Tappable(name, (width, 88), click, Sprite("entry", (width, 88)).Holding(
            text = Heading("", width - 120).Verbatim().LeftAt(28 - width / 2, 0),
            Sprite("glyph_edit", (44, 44)).Tinted(Palette.Quiet).At(width / 2 - 44, 0)));

    public static ButtonBaseClass Tab(string name, Caption caption, Action click, float width = 280, float height = 80) =>
        TwoState(name, (width, height), click,
            up: Sprite("tab_up", (width, height)).Holding(Heading(caption, width - 40).Sized(30).Tinted(Palette.Quiet).At(0, 3)),
            down: Sprite("tab_down", (width, height)).Holding(Heading(caption, width - 40).Sized(30).At(0, 3)));

    /// <summary>A box to tick with its caption on the right, <paramref name="width"/> wide in all.</summary>
    public static ButtonBaseClass CheckBox(string name, Caption caption, Action click, float width = 320)
    {
        var left = 32 - width / 2;
        return TwoState(name, (width, SmallestTapTarget), click,
            up: Sprite("check_box").At(left, 0),
            down: Sprite("check_box").Holding(Sprite("glyph_check", (52, 52)).Tinted(Palette.Gold)).At(left, 0),
            Body(caption, width - 80).LeftAt(left + 48, 0));
    }

    /// <summary>A button that shows one of two looks, and whatever belongs to both.</summary>
    public static ButtonBaseClass TwoState(
        string name, Extent size, Action click, ISceneObject up, ISceneObject down, params ReadOnlySpan<ISceneObject?> both)
    {
        var toggle = new ButtonBaseClass { ButtonUp = up.Called("Up").Node, ButtonDown = down.Called("Down").Hidden().Node };
        var node = Tappable(name, size, click, Group(up, down).Holding(both)).With(toggle);
        var button = node.Require<Button>();
        (button.Press, button.Release) = (toggle.OnButtonDown, toggle.OnButtonUp);
        return toggle;
    }

    static string SpriteSuffix(Tone tone) => tone.ToString().ToLowerInvariant();

    static Color TextColor(Tone tone) => tone == Tone.Main ? Palette.Ink : Palette.Text;
}
