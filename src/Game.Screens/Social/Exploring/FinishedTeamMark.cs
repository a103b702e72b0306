namespace Lanternfall.Game.Screens.Social.Exploring;

/// <summary>Keeps a hint mark lit while some exploring team is back.</summary>
static class FinishedTeamMark
{
    /// <summary>Looks once a second, until no team is away.</summary>
    public static Routine ValiExploreTime(Node mark)
    {
        do
        {
            var now = State.ServerTimestampNow();
            mark.Active = State.exploreList.Exists(team => State.ServerTimestampToDateTime(team.endTime) <= now);
            yield return Wait.Seconds(1);
        }
        while (State.exploreList.Count > 0);

        mark.Active = false;
    }
}
