/*
 * Builds a fixed set of icon slots once and has Show refill them for whichever character is
 * current.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>Up to three element emblems of a character, from the origin to the left.</summary>
public sealed class ElementRow : Component
{
    const int Most = 3;
    const float Size = 56;

    QZ_SlotIconClass[] icons = [];

    public static ElementRow Build()
    {
        QZ_SlotIconClass[] icons = [.. Enumerable.Range(0, Most).Select(i => Kit.Icon(Size).At(-Size * i, 0))];
        return Kit.Named("Elements", icons).Attach(new ElementRow { icons = icons });
    }

    public void Show(QZ_CharData character)
    {
        var types = character.Define().type;
        foreach (var (i, icon) in icons.Index())
        {
            // Slots beyond the character's types get 0 in place of the previous character's
            // emblem; types past the third are not shown.
            icon.SetIcon(i < types.Count ? QZ_Define.CHAR_TYPE_ICON_ID_OFFSET + types[i] : 0);
        }
    }
}
