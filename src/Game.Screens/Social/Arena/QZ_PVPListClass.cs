/*
 * Runs the arena page and its exchanges with the server. Show leads to Enter, directly or after an
 * init request, and Enter draws the defence team and fetches the opponents; that reply also brings
 * the fights left, the best rank and the cool-down. Buttons and retries start the same coroutines
 * through the Client methods. Editing the defence changes the shared party data first and asks the
 * server afterwards, so a copy is kept to go back to.
 */
namespace Lanternfall.Game.Screens.Social.Arena;

/// <summary>The arena: the player's rank and defence team, the fights left today, and the opponents on offer.</summary>
[Template(Layout.PVPListLayer)]
public sealed partial class QZ_PVPListClass : Page<QZ_PVPListClass>
{
    const int pvpType = QZ_Define.PVP_TYPE_5VS5X1;
    const float OpponentPitch = 400;

    public readonly List<QZ_PVPOpponentButtonClass> OpponentButtonList = [];

    /// <summary>The defence team as it was before the edit, to be put back if the server refuses the new one.</summary>
    readonly QZ_PartyData formerDefence = new();

    int pvpCount;
    /// <summary>
    /// Stays 0 until the first opponent list has come; the rules dialog shows no number for 0.
    /// </summary>
    int pvpHighestRank;

    protected override string BackName => "PVPList";

    static QZ_PartyData Defence => State.pvpPartyData[pvpType];

    /// <summary>
    /// A player who has not cleared the arena tutorial quest goes through the init request first;
    /// Enter then follows from its reply.
    /// </summary>
    public override void Show()
    {
        base.Show();
        if (State.CheckQuestClear(QZ_Define.TUTORIAL_PVP))
        {
            Enter();
            return;
        }

        Exchange.Begin(ClientPVPInit);
    }

    public override void Hide()
    {
        // The party editor opens from this page, so it is closed along with it if there is one.
        QZ_PartyEditClass.instance?.Hide();
        base.Hide();
    }

    public int GetPvpCount() => pvpCount;

    /// <summary>
    /// Called with the opponents' reply and after a recovery, so that the number and its text
    /// change together.
    /// </summary>
    public void RefrechPvpCount(int count)
    {
        pvpCount = count;
        textDes.Text = Texts.Format(Line.FightsLeft, count, State.maxPvpCount);
    }

    public void EditDefButtonClick()
    {
        // Must come before the editor opens, since EditDefendTeamCallback finds the new team
        // already in Defence.
        formerDefence.Copy(Defence);
        QZ_PartyEditClass.CreateUI().ShowFromPVPDefEditOnly(EditDefendTeamCallback);
    }

    public void EditDefendTeamCallback()
    {
        LoadDefendTeam();
        Exchange.Begin(ClientPVPSetParty);
    }

    public void HelpButtonClick() => QZ_PVPRuleDialogClass.CreateUI().Show(pvpHighestRank);

    public void RankButtonClick() => Navigator.RankingButtonClick();

    public void ShopButtonClick() => Navigator.GiftExchangePVPButtonClick();

    public void ResetButtonClick() => Exchange.Begin(ClientGetOpponentList);

    public void RecoverPvpButton()
    {
        if (pvpCount > 0) QZ_MessageClass.Show(Texts.Get(Line.StillHasFights));
        else QZ_RecoverPvpClass.CreateUI().Show();
    }

    public void ClientPVPInit() => Start(coClientPVPInit());

    public void ClientGetOpponentList() => Start(coClientGetOpponentList());

    public void ClientPVPSetParty() => Start(sendClientPVPSetParty());

    void Enter()
    {
        LoadDefendTeam();
        ResetButtonClick();
    }

    void LoadDefendTeam()
    {
        slot.ShowMembers(Defence.charUID);
        PlayerPower.Text = Defence.CalculateTotalPower().ToString();
    }

    Routine coClientPVPInit()
    {
        var request = new QZ_ClientPVPInit();
        request.Execute();
        yield return Exchange.Reply(request, ClientPVPInit);

        // A refused init is logged and no more; the page is entered either way.
        if (!request.result) QZ_Log.Log(request.promptMsg);
        Enter();
    }

    Routine coClientGetOpponentList()
    {
        var request = new QZ_ClientPVPGetOpponentList();
        request.Execute(pvpType);
        yield return Exchange.Reply(request, ClientGetOpponentList);
        if (!Exchange.Accepted(request)) yield break;

        RefrechPvpCount(request.pvpCount);
        pvpHighestRank = request.selfPvpHighestRank;
        PlayerRank.SetNumber(State.selfPvpRank);
        // A cool-down that began at 1000 and lasts 600 is over at 1600 exactly. The cards keep
        // this verdict until the next fetch, however long the page stays open.
        var rested = State.ServerTimestampToDateTime(request.pvpCooldownTS + State.pvpCooldownTime);
        BuildOpponentList(usable: rested <= State.ServerTimestampNow());
    }

    void BuildOpponentList(bool usable)
    {
        var count = Math.Min(State.opponentCount, QZ_Define.MAX_PVP_OPPONENT);
        // Going from three opponents to two would leave an old card over, so the cards are cleared
        // before a shorter list is shown.
        if (count < OpponentButtonList.Count) Rows.Destroy(OpponentButtonList);
        Rows.Show(OpponentButtonList, DummyButton, count, Rows.Across(OpponentPitch),
            (row, index) => row.SetInfo(pvpType, State.opponentArray[index], usable));
    }

    /// <summary>
    /// The new team is on screen already, so success needs no further step. An unreadable reply
    /// ends the routine with that team in place, and a readable refusal alone reaches the lines
    /// that copy formerDefence back and redraw it.
    /// </summary>
    Routine sendClientPVPSetParty()
    {
        var request = new QZ_ClientPVPSetParty();
        request.Execute(pvpType);
        yield return Exchange.AnyReply(request, ClientPVPSetParty, Exchange.JustClose);
        if (Exchange.Unreadable(request, routine: null, ClientPVPSetParty)) yield break;
        if (Exchange.Accepted(request, "QZ_ClientPVPSetParty Fail")) yield break;

        Defence.Copy(formerDefence);
        LoadDefendTeam();
    }
}
