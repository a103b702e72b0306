/*
 * Builds one tappable card for the replay list and plays its story on a tap. Build leaves both
 * labels blank; SetInfo fills them and stores the quest id and the half of the story, from which
 * ButtonClick works out the script, so SetInfo has to come before the first tap.
 */
namespace Lanternfall.Game.Screens.Story.Replay;

/// <summary>A quest's opening or closing story in the replay list.</summary>
public sealed class QZ_DramaMemoryButtonClass : Component
{
    static readonly Extent Size = (1056, 112);

    public Label DramaName = null!;

    Label questName = null!;
    int DramaID;
    bool FirstPart;

    public static QZ_DramaMemoryButtonClass Build()
    {
        var entry = new QZ_DramaMemoryButtonClass();
        return Kit.Tappable("Story", Size, entry.ButtonClick, Kit.Card(Size,
            Kit.Sprite("lantern", (56, 70)).At(-464, 2),
            entry.DramaName = Kit.Heading("", width: 800).LeftAt(-400, 20),
            entry.questName = Kit.Note("", width: 800).LeftAt(-400, -22),
            Kit.Sprite("glyph_next", (48, 48)).Tinted(Palette.Gold).At(472, 2))).Attach(entry);
    }

    public void SetInfo(int dramaID, bool firstPart)
    {
        (DramaID, FirstPart) = (dramaID, firstPart);
        DramaName.Text = Wording.StoryTitle(dramaID, firstPart);
        questName.Text = Wording.QuestName(dramaID);
    }

    /// <summary>
    /// The card's own node hosts the loader, so hiding the card during a load ends that load and
    /// gives input back.
    /// </summary>
    public void ButtonClick() => Start(LoadDrama(Wording.StoryScript(DramaID, FirstPart)));

    Routine LoadDrama(string drama) => QZ_DramaLoaderClass.Play(Node, drama);
}
