namespace Lanternfall.LocalServer.Quests;

/// <summary>The quests of the client's tables and the server's own event quests, with the waves of each.</summary>
public sealed class QuestCatalogue(GameContent content)
{
    static readonly string[] Files = ["QZ_QuestInfoNormal", "QZ_QuestInfoElite", "QZ_QuestInfoGuild"];

    readonly Dictionary<int, Quest> quests = Files.SelectMany(file => content.Table<Quest[]>(file, "quest"))
        .Concat(content.ServerFile<Quest[]>("event-quests"))
        .ToDictionary(quest => quest.Id);

    readonly Dictionary<int, Encounter> encounters =
        content.ServerFiles<Dictionary<int, Encounter>>("waves").SelectMany(file => file).ToDictionary();

    public IEnumerable<Quest> All => quests.Values;

    public Quest this[int id] => quests.GetValueOrDefault(id) ?? throw new Refusal("There is no such quest.");

    public Encounter EncounterOf(Quest quest) => encounters[quest.Id];
}
