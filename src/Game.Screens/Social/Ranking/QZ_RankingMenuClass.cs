/*
 * Builds eleven entries into groups of a header and its items, and slides them so that one group
 * is open at a time. MenuButton holds them in entry order, so an index alone tells header from
 * item and names the group. MenuRef moves the headers and items to their new places, and
 * MenuRefEnd follows to switch off the items that have slid away. SetSelect is separate and leaves
 * the positions alone.
 */
namespace Lanternfall.Game.Screens.Social.Ranking;

/// <summary>The ranking's side menu, an accordion of four groups. Its entries only move a highlight.</summary>
public sealed class QZ_RankingMenuClass : Component
{
    const int Entries = 11;

    /// <summary>A header and the items under it.</summary>
    const int GroupSize = 3;

    const float FirstHeaderY = -67;
    const float HeaderPitch = 140;
    const float ItemPitch = 110;
    const float ItemGap = 15;
    const float ItemSpeed = 3000;

    /// <summary>The headers and items in order. An item hangs under its header, and slides out from behind it.</summary>
    public readonly List<Node> MenuButton = [];

    /// <summary>The open group, by the index of its header.</summary>
    public int MenuCur = -1;

    public static QZ_RankingMenuClass Build(UITextMeshClass texts)
    {
        var menu = Kit.Named("Menu").Attach(new QZ_RankingMenuClass());
        // Chunks of three start at entries 0, 3, 6 and 9; the last holds only 9 and 10, a header
        // with a single item.
        foreach (var group in Enumerable.Range(0, Entries).Chunk(GroupSize))
        {
            Node[] items = [.. group[1..].Select(entry =>
                Kit.Tab("MenuEntry" + entry, CaptionOf(entry), () => menu.SetSelect(entry), 240, 88).Animated().Hidden().Node)];
            var button =
                Kit.Button("MenuEntry" + group[0], CaptionOf(group[0]), () => menu.MenuRef(group[0]), width: 280, height: 112);
            // The button follows the items in the group, so that they can hide behind it. With all
            // groups closed, the header of entry 3 stands at -67 - 140 * 3 / 3 = -207.
            var header = Kit.Group([.. items, button]).At(0, FirstHeaderY - HeaderPitch * group[0] / GroupSize).Animated();
            menu.Holding(header).MenuButton.AddRange([header, .. items]);
        }

        return menu;

        Caption CaptionOf(int entry) => texts[QZ_RankingClass.Line.FirstEntry + entry];
    }

    public void SetSelect(int entry)
    {
        foreach (var (index, button) in MenuButton.Index())
        {
            // Header nodes are plain groups around their button, so the null check lets the loop
            // pass over a node that has no button itself.
            button.Get<ButtonBaseClass>()?.SetSelect(index == entry, canClick: true);
        }
    }

    /// <summary>
    /// Takes the index of a header (0, 3, 6 or 9), not the number of a group. Choosing the open
    /// group again changes nothing, so it stays open.
    /// </summary>
    public void MenuRef(int group)
    {
        if (group == MenuCur) return;

        // Must come before the loop, because IsInOpenGroup compares with it.
        MenuCur = group;
        // Runs down the menu as the place of the next header. With group 0 open, header 3 lands at
        // -67 - 140 - 2 * 110 = -427 and header 6 at -567.
        var y = FirstHeaderY;
        foreach (var (index, button) in MenuButton.Index())
        {
            var slide = button.Require<UIFadeInOut>();
            if (IsHeader(index))
            {
                slide.MoveEffectV(y, UIFadeInOut.DefSpeed, delay: false);
                y -= HeaderPitch;
            }
            else if (IsInOpenGroup(index))
            {
                button.Active = true;
                // Measured from the item's own header: the first item goes to -125, the second to
                // -235.
                slide.MoveEffectV(0, index % GroupSize * -ItemPitch - ItemGap, ItemSpeed, delay: false);
                y -= ItemPitch;
            }
            else if (button.Active)
            {
                // A closing item stays active while it slides back behind its header; MenuRefEnd
                // hides it afterwards.
                slide.MoveEffectV(0, UIFadeInOut.DefSpeed, delay: false);
            }
        }

        Restart(MenuRefEnd());
    }

    static bool IsHeader(int entry) => entry % GroupSize == 0;

    /// <summary>
    /// Rounds down to the group's header: entry 5 gives 5 - 2 = 3.
    /// </summary>
    bool IsInOpenGroup(int entry) => entry - entry % GroupSize == MenuCur;

    Routine MenuRefEnd()
    {
        foreach (var (index, item) in MenuButton.Index().Where(entry => !IsHeader(entry.Index) && entry.Item.Active))
        {
            yield return Wait.Until(item.Require<UIFadeInOut>().IsMoveEnd);
            // Decided after the wait, by the group that is open at that moment.
            item.Active = IsInOpenGroup(index);
        }
    }
}
