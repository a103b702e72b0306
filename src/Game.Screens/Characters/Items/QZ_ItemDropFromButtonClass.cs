/*
 * Draws one quest as a row whose look and tap both depend on QuestClear. SetInfo computes that
 * from the quests it depends on, then picks colour, background and sign; ButtonClick reads it
 * later, so SetInfo has to run first.
 */
namespace Lanternfall.Game.Screens.Characters.Items;

/// <summary>A quest that drops an item. A tap on an open one leads to its place on the map.</summary>
public sealed class QZ_ItemDropFromButtonClass : Component
{
    const int QuestsPerChapter = 100;

    public Label QuestName = null!;
    public QZ_SlotIconClass QuestIcon = null!;
    public SpriteRenderer BG = null!;

    /// <summary>Every quest that this one depends on is cleared.</summary>
    public bool QuestClear;
    public QZ_QuestInfo? QuestInfo;

    SpriteRenderer sign = null!;

    public static QZ_ItemDropFromButtonClass Build()
    {
        // Made before its nodes, because they take its ButtonClick and fill its fields; Attach
        // joins the two at the end.
        var row = new QZ_ItemDropFromButtonClass();
        Extent size = (752, 136);
        return Kit.Tappable("Quest", size, row.ButtonClick, row.BG = Kit.Sprite("comf_f05", size).Holding(
            row.QuestIcon = Kit.Slot(112).At(-304, 2),
            row.QuestName = Kit.Paragraph("", (500, 104)).Sized(30).LeftAt(-224, 2),
            row.sign = Kit.Sprite("glyph_lock", (56, 56)).At(320, 2))).Attach(row);
    }

    public void SetInfo(QZ_QuestInfo? data)
    {
        (QuestInfo, QuestName.Text) = (data, "");
        if (data is null) return;

        QuestIcon.SetQuestIcon(data.icon);
        // Rounds the id down to its hundred, under which the chapter's name is found: 1203 gives
        // 1200. With no such name only the quest's own is shown.
        var chapter = Wording.QuestName(data.ID - data.ID % QuestsPerChapter);
        QuestName.Text = (chapter.Length > 0 ? chapter + "\n" : "") + Wording.QuestName(data.ID);
        QuestClear = State.CheckQuestClear(data.dependList);
        QuestIcon.SetColor(QuestName.Color = QuestClear ? Color.White : Color.Gray);
        (BG.SpriteName, sign.SpriteName) = QuestClear ? ("comf_f03", "glyph_next") : ("comf_f05", "glyph_lock");
    }

    public void ButtonClick()
    {
        if (!QuestClear)
        {
            // The text belongs to the list dialog, so the row relies on that being open; it stays
            // open after this message.
            QZ_MessageClass.Show(QZ_ItemDropFromClass.Live.Texts.Get(QZ_ItemDropFromClass.Line.QuestClosed));
            return;
        }

        if (QuestInfo is not null) Navigator.BattleMapButtonClick(QuestInfo.ID);
        QZ_ItemDropFromClass.DestroyUI();
    }
}
