/*
 * Loads, edits, saves and lists the preset teams. EditTeam holds the index under edit, or None,
 * and decides what EditConfirmClick saves. A preset is edited in the same buffer as the party, so
 * opening one replaces what the slots held, and State.partyData changes only in SaveTeam.
 */
namespace Lanternfall.Game.Screens.Quest.Parties;

public sealed partial class QZ_PartyEditClass
{
    const float ButtonSwapSpeed = 2500;

    readonly List<QZ_PartyTeamButtonClass> TeamButtonList = [];
    int EditTeam = None;

    public void SetDefaultTeam(int index) => TakeIn(State.partyData[index]);

    public void EditDefaultTeam(int index)
    {
        (EditTitle.Active, EditTeamTitle.Active) = (false, true);
        // Moving from one team's edit to another finds the buttons already swapped, so they slide
        // only the first time.
        if (EditTeam == None)
        {
            Slide(StartButton, ButtonShownY, ButtonHiddenY, ButtonSwapSpeed);
            Slide(EditButton, ButtonHiddenY, ButtonShownY, ButtonSwapSpeed);
        }

        EditTeamText.Text = Texts.Format(Line.EditingTeam, index + 1);
        EditTeam = index;
        TakeIn(State.partyData[index]);
        // Follows TakeIn, so the tiles are marked for this team's members.
        SelectList(PartyTab.Characters);
    }

    public void EditConfirmClick()
    {
        (EditTitle.Active, EditTeamTitle.Active) = (isEditOnly, false);
        if (EditTeam != None) SaveTeam();
        else if (Members.All(uid => uid == 0)) QZ_MessageClass.Show(Texts.Get(Line.NobodyChosen));
        else WriteBack(EditedParty);
    }

    void SaveTeam()
    {
        Slide(StartButton, ButtonHiddenY, ButtonShownY);
        EditTitle.Active = EditButton.Active = false;
        // Written before the row is redrawn and the index is sent.
        WriteBack(State.partyData[EditTeam]);
        TeamButtonList.ElementAtOrDefault(EditTeam)?.SetInfo(EditTeam, State.partyData[EditTeam]);
        QZ_SavePartyClass.SendSetParty(EditTeam);
        EditTeam = None;
    }

    void ShowTeams()
    {
        if (TeamButtonList.Count == 0) BuildDefaultTeamList();
        else ScrollAreaClass.ContentLength = (TeamButtonList.Count + 1) * RowPitch;
    }

    void BuildDefaultTeamList()
    {
        var (saved, limit) = (State.partyData.Count, Math.Max(0, Player.partyTeamLimit));
        // One more row than saved teams, up to the limit: 3 saved with a limit of 5 give 4 rows,
        // the last with a null team; 5 saved give 5.
        Rows.Show(TeamButtonList, DummyTeamButton, Math.Min(saved + 1, limit), Rows.Down(RowPitch), (row, index) =>
        {
            row.SetMainObject(Node);
            row.SetInfo(index, State.partyData.ElementAtOrDefault(index));
        });
        ScrollAreaClass.ContentLength = (Math.Min(saved, limit) + 1) * RowPitch;
    }
}
