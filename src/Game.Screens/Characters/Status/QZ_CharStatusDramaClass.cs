namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>A character's stories, open and locked.</summary>
[Template(Layout.CharStatusDramaLayer)]
public sealed class QZ_CharStatusDramaClass : StatusPanel
{
    const float RowPitch = 0.16f;
    const float EndMargin = 0.1f;

    public readonly List<QZ_CharStatusDramaButtonClass> dataList = [];

    /// <summary>A locked story.</summary>
    public QZ_CharStatusDramaButtonClass Dummy = null!;

    /// <summary>An open story.</summary>
    public QZ_CharStatusDramaButtonClass Dummy2 = null!;

    /// <summary>An open secret story.</summary>
    public QZ_CharStatusDramaButtonClass Dummy3 = null!;
    public ScrollArea ScrollableArea = null!;

    Node emptyState = null!;

    internal enum Line
    {
        Title,
        Empty,
        Rewards,
        Requirements = 80,
        PriorStory,
        Quest,
        Skin,
        Affection,
        Level,
        Rarity,
        PowerUp,
        Companion,
        CompanionLevel,
        CompanionAffection,
    }

    public override Node Build() => MiddlePanel(Texts[Line.Title], Texts[Line.Rewards], out ScrollableArea,
            Dummy = QZ_CharStatusDramaButtonClass.Build(Texts, "comf_f05", isOpen: false),
            Dummy2 = QZ_CharStatusDramaButtonClass.Build(Texts, "card", isOpen: true),
            Dummy3 = QZ_CharStatusDramaButtonClass.Build(Texts, "card_gold", isOpen: true))
        .Holding(emptyState = Kit.EmptyState(Texts[Line.Empty]));

    protected override void Draw()
    {
        Rows.Destroy(dataList);
        var stories = CharData.Stories();
        foreach (var (index, story) in stories.drama.Index())
        {
            var isOpen = story.Check(CharData, stories);
            var entry = Rows.Copy(!isOpen ? Dummy : story.hide ? Dummy3 : Dummy2, Rows.Down(RowPitch)(index))
                .Called(story.id.ToString());
            dataList.Add(entry);
            if (isOpen) entry.SetInfo(CharData, story);
            else entry.SetInfoByLock(CharData, story);
        }

        ScrollableArea.ContentLength = RowPitch * dataList.Count + EndMargin;
        emptyState.Active = dataList.Count == 0;
    }
}
