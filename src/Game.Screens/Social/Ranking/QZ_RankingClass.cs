/*
 * Loads the ranking in two steps after the page has slid in: first the player's own rank, then a
 * range of places. The first reply ends in SelfRangeButtonClick, so the page opens on the places
 * around the player. Both range tabs pass through GetRankingList, which leaves the range in
 * TargetRank and TargetLength for the request routine to read. An accepted list goes to
 * BuildRanking, which fills the standing and the rows.
 */
namespace Lanternfall.Game.Screens.Social.Ranking;

/// <summary>The arena ranking: the player's own standing, and either the top or the places around the player.</summary>
[Template(Layout.RankingLayer)]
public sealed partial class QZ_RankingClass : Page<QZ_RankingClass>
{
    const int pvpType = QZ_Define.PVP_TYPE_5VS5X1;
    const int TopLength = 20;
    const int AroundLength = 21;
    const float HiddenX = 1000;
    const float RowPitch = 0.16f;
    const float ListMargin = 0.2f;

    public readonly List<QZ_RankingButtonClass> RankButtonList = [];

    /// <summary>
    /// Set from the reply to the own-rank request and used to centre the range; the standing on
    /// display comes from the list reply instead.
    /// </summary>
    int selfPvpRank;
    int TargetRank;
    int TargetLength = TopLength;

    protected override string BackName => "Ranking";

    protected override Header Header => Header.None;

    protected override bool HasBackBar => false;

    public override void Show()
    {
        base.Show();
        Fade.MoveEffect(HiddenX, 0, delay: false);
        Start(coShow());
    }

    public void TopRangeButtonClick()
    {
        ButtonBaseClass.SelectOnly([TopRangeButton, SelfRangeButton], 0);
        GetRankingList(1, TopLength);
    }

    public void SelfRangeButtonClick()
    {
        ButtonBaseClass.SelectOnly([TopRangeButton, SelfRangeButton], 1);
        // Half of either length is 10 in whole numbers, so the range is centred whichever tab was
        // used last. Rank 50 asks for 21 places from 40 to 60, with the player in the middle.
        GetRankingList(selfPvpRank - TargetLength / 2, AroundLength);
    }

    /// <param name="firstRank">Counted from 1; a lower number means the top.</param>
    public void GetRankingList(int firstRank, int length)
    {
        (TargetRank, TargetLength) = (firstRank, length);
        // The request method takes no arguments, so the range must be in the fields before this
        // call; a repeat then asks for the same places.
        Exchange.Begin(ClientGetRankingList);
    }

    public void BuildRanking(int rank, int highestRank, List<QZ_PVPRank> list)
    {
        PlayerLayer.Active = true;
        PlayerIcon.SetIcon(Player.playerIcon);
        (PlayerName.Text, PlayerLevel.Text) = (Player.playerName, Player.playerLevel.ToString());
        (PlayerRank.Text, PlayerRankHighest.Text) = (RankText(rank), RankText(highestRank));

        Rows.Show(RankButtonList, DummyButton, list.Count, Rows.Down(RowPitch),
            (row, index) => row.SetInfo(list[index], isOwn: list[index].playerUID == Player.UID));
        // Twenty rows give 20 * 0.16 + 0.2 = 3.4.
        ScrollAreaClass.ContentLength = list.Count * RowPitch + ListMargin;

        // The index is -1 when the player is not among the entries. The top range starts at its
        // first row even when the player is in it.
        var own = list.FindIndex(entry => entry.playerUID == Player.UID);
        if (own >= 0 && SelfRangeButton.isSelect) ScrollAreaClass.Reveal(RankButtonList[own].Node);
        else ScrollAreaClass.Position = 0;
    }

    public void ClientGetSelfRanking() => Start(coClientGetSelfRanking());

    public void ClientGetRankingList() => Start(coClientGetRankingList());

    static string RankText(int rank) => rank == 0 ? "-" : rank.ToString();

    Routine coShow()
    {
        // Menu and requests wait until the page has come to rest. MenuRef opens the first group,
        // and SetSelect then highlights entry 1, its first item.
        yield return Wait.Until(Fade.IsMoveEnd);
        Menu.MenuRef(0);
        Menu.SetSelect(1);
        Exchange.Begin(ClientGetSelfRanking);
    }

    Routine coClientGetSelfRanking()
    {
        var request = new QZ_ClientPVPGetRank();
        request.Execute(pvpType, Player.UID);
        yield return Exchange.Reply(request, ClientGetSelfRanking);
        if (!Exchange.Accepted(request)) yield break;

        selfPvpRank = request.pvpRank;
        SelfRangeButtonClick();
    }

    Routine coClientGetRankingList()
    {
        var request = new QZ_ClientPVPGetRankList();
        // Ranks count from 1 but the request's start from 0: first rank 40 becomes 39. A player at
        // rank 4 yields a first rank of -6, which is clamped to 0 while the length stays 21.
        request.Execute(pvpType, start: Math.Max(0, TargetRank - 1), TargetLength);
        yield return Exchange.Reply(request, ClientGetRankingList);
        if (Exchange.Accepted(request)) BuildRanking(request.selfPvpRank, request.selfPvpHighestRank, request.RankList);
    }
}
