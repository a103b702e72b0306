namespace Lanternfall.LocalServer.Players;

public sealed partial class Player
{
    public const int PartyLimit = 5;

    readonly List<Character> recruits = [];

    public List<Character> Characters { get; } = [];

    /// <summary>The looks that the player has gained beside the characters' own.</summary>
    public List<int> Skins { get; } = [];

    /// <summary>The preset parties.</summary>
    public Party[] Parties { get; } = [.. Enumerable.Repeat(Party.Of([]), PartyLimit)];

    /// <summary>The party that last went on a quest.</summary>
    public Party QuestParty { get; set; } = Party.Of([]);

    /// <summary>The characters that joined during this request.</summary>
    public IReadOnlyList<Character> NewCharacters => recruits;

    /// <summary>The character that other players see.</summary>
    public Character Leader => Members(QuestParty).FirstOrDefault() ?? Characters[0];

    public Character Character(int uid) =>
        Characters.Find(character => character.Uid == uid) ?? throw new Refusal("That keeper is not one of yours.");

    public Character? FindCharacterById(int id) => Characters.Find(character => character.Id == id);

    public List<Character> Members(Party party) => [.. party.Slots.Where(uid => uid != 0).Select(Character)];

    public int PowerOf(Party party) => Members(party).Sum(Content.Characters.CombatPower);

    /// <summary>Adds a character. One that the player already has turns into its shards, and the answer is null.</summary>
    public Character? Recruit(int id)
    {
        if (FindCharacterById(id) is not null)
        {
            AddItem(Content.Characters[id].ShardId, Content.Characters[id].ShardCount);
            return null;
        }

        var character = Content.Characters.Create(id, uid: Characters.Count + 1);
        Characters.Add(character);
        recruits.Add(character);
        return character;
    }

    /// <summary>Experience beyond the highest level that the player's own level allows is lost.</summary>
    public void Train(Character character, int exp)
    {
        var cap = Limits.CharMaxLv;
        if (character.Level >= cap) return;

        character.Exp = Math.Min(Sum(character.Exp, exp), ExpAt(cap));
        while (character.Level < cap && character.Exp >= ExpAt(character.Level + 1)) character.Level++;

        int ExpAt(int level) => Content.Characters.ExpAt(character.Id, level);
    }

    /// <summary>Makes these characters the first party and the quest party, at a level, recruiting where need be.</summary>
    public void Field(IEnumerable<int> ids, int level = 1)
    {
        var members = ids.Select(id => FindCharacterById(id) ?? Recruit(id)!).ToList();
        foreach (var member in members.Where(member => member.Level != level))
        {
            member.Level = level;
            member.Exp = Content.Characters.ExpAt(member.Id, level);
        }

        var party = Party.Of(members.Select(member => member.Uid));
        Parties[0] = QuestParty = party with { Power = PowerOf(party) };
    }
}
