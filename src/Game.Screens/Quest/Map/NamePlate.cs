/*
 * Builds one plate whose ground sprite holds a bar, a number and a title. SetQuest writes the
 * texts and then fits the ground to them, while SetType only swaps sprites, so the two can be
 * called in either order.
 */
namespace Lanternfall.Game.Screens.Quest.Map;

/// <summary>The number and the name of the quest on a point of the map.</summary>
public sealed class NamePlate : Component
{
    const float Padding = 24;
    const float NumberHeight = 28;
    const float NarrowestName = 96;

    SpriteRenderer ground = null!;
    SpriteRenderer bar = null!;
    Label number = null!;
    Label title = null!;

    public static NamePlate Build()
    {
        var plate = new NamePlate();
        plate.ground = Kit.Sprite("quest_map_tbga").Anchored(Anchor.Top);
        return Kit.Named("NameT", plate.ground.At(0, 20).Holding(
            plate.bar = Kit.Sprite("comf_f04").Called("Bar"),
            plate.number = Kit.Heading("", 64).Sized(22).Tinted(Palette.Ink).Called("Value"),
            plate.title = Kit.Body("", 264).Sized(26).Anchored(Anchor.Top).At(0, -20))).Attach(plate);
    }

    /// <summary>
    /// The test for wide letters uses whole-number division: a name of 5 characters has the limit
    /// 7, so GetLimit must give at least 8 for it to be set one character to a line.
    /// </summary>
    public void SetQuest(string questNumber, string name)
    {
        // Chinese and Japanese run down the plate. Narrow letters cannot be read that way.
        var isWide = StringCommand.GetLimit(name) > name.Length * 3 / 2;
        (number.Text, title.Text) = (questNumber, isWide ? string.Join('\n', name.ToCharArray()) : name);
        // Measured only after the text is set, because the ground's size follows from it. A title
        // 30 wide would need 78, so the least width of 96 applies.
        var text = title.Bounds.Size;
        ground.Size = new Vector2(Math.Max(text.X + 2 * Padding, NarrowestName), text.Y + NumberHeight + Padding / 3);
    }

    public void SetType(MapType type)
    {
        ground.SpriteName = type == MapType.Elite ? "quest_map_tbgb" : "quest_map_tbga";
        bar.SpriteName = type == MapType.Elite ? "comf_f04b" : "comf_f04";
    }
}
