namespace Lanternfall.LocalServer.Exploring;

/// <summary>Finds an invented player who is a match for a team.</summary>
static class Rivals
{
    const int Choices = 5;

    public static Player Pick(Realm realm, int power, int exceptUid = 0) => realm.InventedPlayers
        .Where(rival => rival.Uid != exceptUid)
        .OrderBy(rival => Math.Abs(rival.QuestParty.Power - power))
        .ElementAt(realm.Dice.Next(Choices));
}
