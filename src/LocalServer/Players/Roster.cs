using System.Globalization;

namespace Lanternfall.LocalServer.Players;

/// <summary>The invented players. Each becomes a stored player, like any other, when it is first asked for.</summary>
public sealed class Roster(GameContent content)
{
    const int AccountOffset = 500_000;
    const int LevelsPerPowerUp = 6;
    const int LevelsPerRarity = 15;
    const int HighestRarity = 5;

    readonly Entry[] entries = content.ServerFile<Entry[]>("roster");

    public IEnumerable<int> Uids => Enumerable.Range(1, entries.Length);

    public IEnumerable<string> Names => entries.Select(entry => entry.Name);

    /// <summary>Some minutes to some hours, and different for each.</summary>
    internal static long SecondsAway(Player player) => 60 * (player.Uid * player.Uid * 37 % 600 + 1);

    /// <summary>The invented player whose account has this id.</summary>
    internal Player? OfAccount(Realm realm, string accountUid) =>
        int.TryParse(accountUid, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > AccountOffset
            && id - AccountOffset <= entries.Length ? realm.Player(id - AccountOffset) : null;

    internal Player? Invent(Realm realm, int uid)
    {
        if (uid < 1 || uid > entries.Length) return null;

        var (name, level, party) = entries[uid - 1];
        var player = new Player
        {
            Uid = uid,
            AccountUid = $"{AccountOffset + uid}",
            CreatedAt = realm.Now,
            Name = name,
            Icon = Character.IconOffset + party[0],
            HomeCharacter = party[0],
        }.In(realm);
        player.SetLevel(level);
        foreach (var id in party) Season(player.Recruit(id)!, level);
        player.Field(party, level);
        return realm.Records.Put(uid, player);
    }

    /// <summary>Gives a character what a player would have given it by that level.</summary>
    void Season(Character character, int level)
    {
        character.Rarity = Math.Min(HighestRarity, character.Rarity + level / LevelsPerRarity);
        character.PowerUp = Math.Min(level / LevelsPerPowerUp, content.Characters.PowerUpSteps(character.Id).Keys.Max());
        foreach (var skill in character.Skills) skill.Level = (level + 1) / 2;
    }

    sealed record Entry(string Name, int Level, int[] Party);
}
