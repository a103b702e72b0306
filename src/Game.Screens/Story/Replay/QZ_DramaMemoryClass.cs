/*
 * Shows the replayable stories of cleared quests under a main and a side tab. Show starts coShow,
 * which waits for the opening effect and then selects the main tab, whichever was selected before.
 * Each selection goes through SelectTab, which sets isMainDrama and then rebuilds the whole list
 * from State.questClearData.
 */
namespace Lanternfall.Game.Screens.Story.Replay;

/// <summary>Lists the stories of the cleared quests, to be played again.</summary>
[Template(Layout.DramaMemoryLayer)]
public sealed partial class QZ_DramaMemoryClass : Page<QZ_DramaMemoryClass>
{
    const int QuestsOfAKind = 10000;
    const int FirstMainQuest = 10000;
    const int FirstSideQuest = 20000;
    const float RowPitch = 0.12f;
    /// <summary>
    /// Counted in rows, not in length: 0.2 of a row is 0.2 * 0.12 = 0.024.
    /// </summary>
    const float RowsBetweenQuests = 0.2f;
    const float EndMargin = 0.05f;

    public ButtonBaseClass MainButton = null!;
    public ButtonBaseClass SubButton = null!;
    public ScrollArea scrollArea = null!;
    public QZ_DramaMemoryButtonClass DummyButton = null!;
    public Node emptyText = null!;

    readonly List<QZ_DramaMemoryButtonClass> ButtonList = [];
    bool isMainDrama = true;

    protected override string BackName => "DramaMemory";

    protected override Header Header => Header.None;

    public override void Show()
    {
        base.Show();
        Fade.ScaleEffect(0.2f, 1.05f, 3.5f, delay: false);
        Start(coShow());
    }

    public override void OnBackButtonClick() => Navigator.SystemMenuButtonClick();

    public void MainDramaButtonClick() => SelectTab(main: true);

    public void SubDramaButtonClick() => SelectTab(main: false);

    public void BuildList()
    {
        Rows.Destroy(ButtonList);
        var first = isMainDrama ? FirstMainQuest : FirstSideQuest;
        // The next free place, in rows. Two quests with both stories take places 0, 1, 2.2 and 3.2
        // and leave 4.4, so the content length is 4.4 * 0.12 + 0.05 = 0.578.
        var rows = 0f;
        // The upper bound is exclusive: 19999 is still a main quest, 20000 a side quest.
        foreach (var quest in State.questClearData.Keys.Where(id => id >= first && id < first + QuestsOfAKind))
        {
            var before = ButtonList.Count;
            AddEntry(quest, opening: true);
            AddEntry(quest, opening: false);
            // A quest without any script adds no row and so must leave no gap either.
            if (ButtonList.Count > before) rows += RowsBetweenQuests;
        }

        emptyText.Active = ButtonList.Count == 0;
        scrollArea.ContentLength = rows * RowPitch + EndMargin;
        scrollArea.Position = 0;

        void AddEntry(int quest, bool opening)
        {
            // Skipped before rows goes up, so a missing opening or closing leaves no hole.
            if (Wording.StoryScript(quest, opening).Length == 0) return;
            var entry = Rows.Copy(DummyButton, new Vector2(0, -RowPitch * rows++)).Called(quest + (opening ? "S" : "E"));
            entry.SetInfo(quest, opening);
            ButtonList.Add(entry);
        }
    }

    Routine coShow()
    {
        yield return Wait.Until(Fade.IsScaleEnd);
        MainDramaButtonClick();
    }

    void SelectTab(bool main)
    {
        ButtonBaseClass.SelectOnly([MainButton, SubButton], main ? 0 : 1);
        isMainDrama = main;
        BuildList();
    }
}
