namespace Lanternfall.LocalServer.Arena;

/// <summary>
/// The ladder as older servers kept it: one record for each world, under the world's number, that listed every player from
/// rank 1 down, and that each request read whole.
/// </summary>
static class LadderLists
{
    /// <summary>
    /// Gives each player of an older server's list the place that it listed, and lets go of the list, all in one transaction,
    /// so that a start cut short carries every list over again and a finished one leaves none. A list holds the whole of its
    /// world's ladder, so places that a later server gave in that world meanwhile give way to it. Answers the worlds carried.
    /// </summary>
    public static int CarryOver(Realm realm)
    {
        var worlds = realm.Records.Ids<Ladder>();
        foreach (var world in worlds)
        {
            var places = new ArenaLadder(realm.Records, (int)world);
            places.Clear();
            places.Begin(realm.Records.Find<Ladder>(world)!.Uids);
            realm.Records.Remove<Ladder>(world);
        }

        return worlds.Count;
    }

    /// <summary>An older server's list, stored under the name of the class by which that server kept it.</summary>
    sealed class Ladder
    {
        public List<int> Uids { get; } = [];
    }
}
