namespace Lanternfall.Game.Tables.Growth;

/// <summary>A character story and what opens it. A requirement below 1 is no requirement.</summary>
public sealed class QZ_CharDramaCondition
{
    const int PointsPerHeartLevel = 100;

    public int id;
    public string name = "";

    /// <summary>The name of the story's script.</summary>
    public string drama = "";

    public bool hide;

    /// <summary>The stories of the same character that must have been read.</summary>
    public int[]? depend;

    public int quest;

    /// <summary>Shown among the requirements, but not tested.</summary>
    public int Skin;

    public int heartLevel;
    public int level;
    public int rare;
    public int powerUp;

    /// <summary>Another character that must be owned, with the affection and the level that follow.</summary>
    public int gainChar;

    public int gainCharHeartLevel;
    public int gainCharLevel;
    public QZ_Gift? Reward;

    public void ParseCondition(JsonValue json)
    {
        foreach (var (key, value) in json.RequireObject())
        {
            if (key.Is("id")) id = value.Int;
            else if (key.IsLocalized("name")) name = value.Text;
            else if (key.Is("drama")) drama = value.Text;
            else if (key.Is("hide")) hide = value.Flag;
            else if (key.Is("depend") && value.IsArray) depend = [.. value.AllInts];
            else if (key.Is("quest")) quest = value.Int;
            else if (key.Is("skin")) Skin = value.Int;
            else if (key.Is("heartLevel")) heartLevel = value.Int;
            else if (key.Is("level")) level = value.Int;
            else if (key.Is("rare")) rare = value.Int;
            else if (key.Is("powerUp")) powerUp = value.Int;
            else if (key.Is("gainChar")) gainChar = value.Int;
            else if (key.Is("gainCharHeartLevel")) gainCharHeartLevel = value.Int;
            else if (key.Is("gainCharLevel")) gainCharLevel = value.Int;
            else if (key.Is("gift")) (Reward = new()).ParseJSONObject(value);
        }
    }

    /// <summary>Whether the story is open for an owned character, whose stories are <paramref name="table"/>.</summary>
    public bool Check(QZ_CharData data, QZ_CharDramaDefine table) =>
        Meets(heartLevel, HeartLevelOf(data)) && IsOpenButForAffection(data, table);

    /// <summary>Whether the story opens at exactly this affection level; one that asks for none does so at every level.</summary>
    public bool CheckTargetHeartLevel(QZ_CharData data, QZ_CharDramaDefine table, int targetHeartLevel) =>
        (heartLevel < 1 || heartLevel == targetHeartLevel) && IsOpenButForAffection(data, table);

    static bool Meets(int required, int actual) => required < 1 || actual >= required;

    static int HeartLevelOf(QZ_CharData character) => character.heart / PointsPerHeartLevel;

    bool IsOpenButForAffection(QZ_CharData data, QZ_CharDramaDefine table)
    {
        var state = KX_GlobalData.Instance;
        return Meets(powerUp, data.powerUp)
            && Meets(rare, data.rare)
            && Meets(level, data.level)
            && (gainChar < 1 || IsCompanionReady(state.FindCharByID(gainChar)))
            && (quest < 1 || state.CheckQuestClear(quest))
            && (depend ?? []).All(read => table.drama.Exists(story => story.id == read) && state.CheckCharDramaClear(read));
    }

    bool IsCompanionReady(QZ_CharData? companion) =>
        companion is not null && Meets(gainCharHeartLevel, HeartLevelOf(companion)) && Meets(gainCharLevel, companion.level);
}
