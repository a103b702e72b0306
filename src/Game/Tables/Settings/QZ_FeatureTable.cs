namespace Lanternfall.Game.Tables.Settings;

/// <summary>When each feature opens: the shop with the clearing of a quest, the others at a player level.</summary>
public sealed class QZ_FeatureTable() : QZ_BaseDataClass<QZ_FeatureTable, Dictionary<int, int>>(FILENAME)
{
    public const string FILENAME = "QZ_FeatureTable";

    public static QZ_FeatureTable Instance => Live;

    /// <summary>The unlock value by feature id.</summary>
    Dictionary<int, int> Table => Content;

    /// <summary>The level, or for the shop the quest, that opens a feature; 0 when the file gives none.</summary>
    public int GetLevel(int featureID) => Table.GetValueOrDefault(featureID);

    /// <summary>Whether the player's level has opened a feature; given a target level, whether just that opens it.</summary>
    public bool GetEnable(int featureID, int targetLevel = 0)
    {
        if (!IsFeature(featureID)) return false;
        return targetLevel != 0
            ? targetLevel == GetLevel(featureID)
            : KX_GlobalData.Instance.playerData.playerLevel >= GetLevel(featureID);
    }

    /// <summary>Whether a feature's quest is cleared. Given a target quest, that must also be the feature's quest.</summary>
    public bool GetEnableByQuest(int featureID, int targetQuestID = 0)
    {
        var questID = GetLevel(featureID);
        if (!IsFeature(featureID) || (targetQuestID != 0 && targetQuestID != questID)) return false;
        return KX_GlobalData.Instance.CheckQuestClear(questID);
    }

    protected override void LogError(string line) => QZ_Log.Error(line);

    protected override void ParseJSONObject(JsonObject json, Dictionary<int, int> content)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("guild")) content[QZ_Define.FEATURE_GUILD] = value.Int;
            else if (key.Is("shop")) content[QZ_Define.FEATURE_SHOP] = value.Int;
            else if (key.Is("pvp")) content[QZ_Define.FEATURE_PVP] = value.Int;
            else if (key.Is("explore")) content[QZ_Define.FEATURE_EXPLORE] = value.Int;
        }
    }

    static bool IsFeature(int featureID) => featureID is >= 0 and < QZ_Define.FEATURE_MAX;
}
