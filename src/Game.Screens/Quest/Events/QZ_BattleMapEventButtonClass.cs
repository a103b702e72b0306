/*
 * Builds and fills the card that the event menu uses for both its lists. Build makes the card with
 * its texts and tone, SetInfo turns it into a group or a stage, and ButtonClick reads what SetInfo
 * stored to decide where a tap leads. Until SetInfo has run, MainObject is null and a tap does
 * nothing.
 */
namespace Lanternfall.Game.Screens.Quest.Events;

/// <summary>The card of an event group, or of one of its stages.</summary>
public sealed class QZ_BattleMapEventButtonClass : Component
{
    const int NameWidth = 9;

    static readonly Extent CardSize = (328, 720);

    public Node IconNew = null!;
    public QZ_SlotIconClass banner = null!;
    public Label QuestName = null!;
    public Label QuestCount = null!;
    public Node? MainObject;
    public bool isGroup;
    public QZ_QuestInfo QuestInfo = new();

    Node countPill = null!;

    public static QZ_BattleMapEventButtonClass Build(Caption isNew, Caption action, Tone tone)
    {
        // The component is made first, so that the face can fill its fields and bind its
        // ButtonClick before it is attached.
        var card = new QZ_BattleMapEventButtonClass();
        card.banner = Kit.Picture((296, 360)).At(0, 164).Node.Attach<QZ_SlotIconClass>();
        var face = Kit.Card(CardSize,
            card.banner,
            Kit.Sprite("event_frame", (304, 368)).At(0, 164),
            card.IconNew = Kit.NewMark(isNew).At(-92, 320),
            card.QuestName = Kit.Heading("", 296).At(0, -88),
            card.countPill = Kit.Amount(Kit.Sprite("glyph_clock", (40, 40)), out card.QuestCount, 176).At(0, -184),
            Kit.Button("Action", action, card.ButtonClick, tone, 264).At(0, -288));
        return Kit.Tappable("Event", CardSize, card.ButtonClick, face).Attach(card);
    }

    /// <param name="max">The plays of a day, of which <paramref name="count"/> are left; 0 shows no count.</param>
    public void SetInfo(QZ_QuestInfo info, bool group, int count, int max, Node mainObject)
    {
        (MainObject, isGroup, QuestInfo, Node.Name) = (mainObject, group, info, info.ID.ToString());
        // A group without an icon of its own (groupIcon 0) borrows the icon of the quest that
        // stands for it.
        banner.SetQuestIcon(group && info.groupIcon != 0 ? info.groupIcon : info.ID);
        // For a group too the mark follows info.ID, the one quest that stands for it, and not its
        // other stages.
        IconNew.Active = !State.CheckQuestClear(info.ID);
        QuestName.Text = StringCommand.LimitMultiLine(Wording.QuestName(group ? info.groupName : info.ID), NameWidth);
        countPill.Active = max > 0;
        QuestCount.Text = max > 0 ? $"{count} / {max}" : "";
    }

    public void ButtonClick()
    {
        if (MainObject is null) return;

        // A group card calls back into the menu that was passed as mainObject, so that node must
        // carry a QZ_BattleMapMenuClass.
        if (isGroup) MainObject.Require<QZ_BattleMapMenuClass>().ShowStage(QuestInfo.Group);
        else QZ_BattleQuestInfoClass.Choose(QuestInfo.ID);
    }
}
