namespace Lanternfall.Game.Screens.Social.Exploring;

/// <summary>Keeps a hint mark lit while some exploring team is back.</summary>
static class FinishedTeamMark
{
    /// <summary>Looks once a second, until no team is away.</summary>
    public static Routine ValiExploreTime(Node mark)
    {
        var state = KX_GlobalData.Instance;
        do
        {
            var now = state.ServerTimestampNow();
            mark.Active = state.exploreList.Exists(team => state.ServerTimestampToDateTime(team.endTime) <= now);
            yield return Wait.Seconds(1);
        }
        while (state.exploreList.Count > 0);

        mark.Active = false;
    }
}
