namespace Lanternfall.Game.Screens.Home.Options;

/// <summary>A tab of the options: rows of a setting's name and note on the left, and its controls on the right.</summary>
public abstract class OptionTab : Component, ITemplated
{
    /// <summary>The middle of the room below the tab buttons.</summary>
    protected const float MiddleY = -104;

    public UITextMeshClass Texts { get; } = new();

    public abstract Node Build();

    /// <param name="caption">The line of the setting's name, which the line of its note follows.</param>
    protected Node Row(Enum caption, float height, params ReadOnlySpan<ISceneObject?> controls) => Kit.Card((1480, height),
        Kit.Heading(Texts[caption], width: 480).LeftAt(-696, 20),
        Kit.Note(Texts[Convert.ToInt32(caption) + 1], width: 480).LeftAt(-696, -22)).Holding(controls).Node;

    protected Node SliderRow(string name, Enum caption, float height, Action changed, out Slider slider, out Label number) =>
        Row(caption, height,
            slider = Kit.Slider(name, length: 672, changed).At(176, 0),
            Kit.Well((128, 72), number = Kit.Heading("", width: 104).Tinted(Palette.Gold)).At(640, 0));
}
