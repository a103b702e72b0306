namespace Lanternfall.Game.Screens.Home;

/// <summary>The round picture buttons of the shortcut column and the corner menu.</summary>
static class Emblem
{
    public static Node Button(string name, string picture, Caption caption, Action? click, float size) =>
        Kit.Tappable(name, (size, size), click, Kit.Sprite("round_plain", (size, size)).Holding(
            Kit.Sprite(picture, (size * 0.84f, size * 0.84f)).At(0, size * 0.08f),
            Caption(caption, size + 32).At(0, 8 - size / 2)));

    public static Label Caption(Caption caption, float width) => Kit.Heading(caption, width).Sized(24).Outlined();
}
