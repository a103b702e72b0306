/*
 * Switches between the lists under the slots. SelectList shows or hides what already exists,
 * resets the scroll area, and then builds the chosen list on first use or refreshes it. Character
 * tiles are built once from State.charData and kept in CharButtonList behind the remove tile;
 * later visits only reset their marks.
 */
namespace Lanternfall.Game.Screens.Quest.Parties;

public sealed partial class QZ_PartyEditClass
{
    const int TilesPerRow = 8;
    const int TilesPerRowOnRefresh = 7;
    const float TilePitch = 0.19f;
    const float RowPitch = 0.2f;
    const float TileListMargin = 0.1f;

    readonly List<QZ_PartySlotButtonClass> CharButtonList = [];

    public void SelfButtonClick() => SelectList(PartyTab.Characters);

    public void FriendButtonClick() => SelectList(PartyTab.Friends);

    public void HeroButtonClick() => SelectList(PartyTab.Summons);

    public void DefaultButtonClick() => SelectList(PartyTab.Teams);

    void SelectList(PartyTab type)
    {
        ButtonBaseClass.SelectOnly(GroupButton, (int)type);
        CharButtonList.ForEach(tile => tile.Node.Active = type == PartyTab.Characters);
        TeamButtonList.ForEach(row => row.Node.Active = type == PartyTab.Teams);
        (EmptyAssist.Active, EmptySummon.Active) = (type == PartyTab.Friends, type == PartyTab.Summons);
        // Must precede the calls below, which set the length their list needs. Friends and Summons
        // keep 0.
        ScrollAreaClass.Position = ScrollAreaClass.ContentLength = 0;

        if (type == PartyTab.Teams) ShowTeams();
        else if (type == PartyTab.Characters && CharButtonList.Count == 0) BuildCharList();
        else if (type == PartyTab.Characters) RefreshCharList();
    }

    void BuildCharList()
    {
        // SelectList's loop ran while the list was still empty, so the remove tile has to be shown
        // here.
        DummyRemoveButton.Node.Active = true;
        CharButtonList.Add(DummyRemoveButton);
        var place = Rows.Grid(TilesPerRow, TilePitch, TilePitch);
        foreach (var character in State.charData)
        {
            // The count is the next free place: the remove tile holds 0, so the first character
            // gets 1.
            var tile = Rows.Copy(DummyButton, place(CharButtonList.Count)).Called(character.ID.ToString());
            tile.SetInfo(character);
            var isMember = Members.Contains(character.UID);
            tile.slotSelect.SelectEnable(!isMember);
            tile.slotSelect.EquipingEnable(isMember);
            CharButtonList.Add(tile);
        }

        // A tapped tile reaches SelectChar through this node.
        CharButtonList.ForEach(tile => tile.SetMainObject(Node));
        MarkThoseAway();
        // 20 characters and the remove tile make 21: 21 / 8 + 1 = 3 rows, so 3 * 0.2 + 0.1 = 0.7.
        ScrollAreaClass.ContentLength = (CharButtonList.Count / TilesPerRow + 1) * RowPitch + TileListMargin;
    }

    void RefreshCharList()
    {
        // Its highlight goes, so it must not stay pending unseen.
        curChar = None;
        foreach (var tile in CharButtonList)
        {
            tile.slotSelect.ResetState();
            // When exploring, members get no mark here, which leaves the mark to those already
            // away.
            tile.slotSelect.EquipingEnable(!isExplore && Members.Contains(tile.UID));
        }

        MarkThoseAway();
        ScrollAreaClass.ContentLength = CharButtonList.Count / TilesPerRowOnRefresh * RowPitch + TileListMargin;
    }

    /// <summary>
    /// Has to follow the member marks, which it overrides. IsAway is false outside explore mode, so
    /// nothing changes there.
    /// </summary>
    void MarkThoseAway()
    {
        foreach (var tile in CharButtonList.Where(tile => IsAway(tile.UID)))
        {
            tile.slotSelect.SelectEnable(false);
            tile.slotSelect.EquipingEnable(true, Texts.Get(Line.Exploring));
        }
    }
}
