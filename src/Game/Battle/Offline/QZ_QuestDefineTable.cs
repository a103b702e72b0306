using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Battle.Offline;

/// <summary>Loads a quest's definition file and makes battle entry data of it, for trying a battle without the server.</summary>
public sealed class QZ_QuestDefineTable : Singleton<QZ_QuestDefineTable>
{
    /// <summary>The definition of the latest load that succeeded.</summary>
    public QZ_QuestDefine? quest;

    public static QZ_QuestDefineTable Instance => FindOrCreate("QuestDefineTable");

    protected override bool LastsWholeRun => true;

    /// <summary>The definition's file in the data folder.</summary>
    public static string PathOf(int questID) => $"/kxdata/Quest/QZ_Quest{questID:D5}Define.json";

    /// <summary>Begins the load, after which the scene starts the battle anew.</summary>
    public void GenerateQuestPrediction(int questID, QZ_BattleMainBaseClass? battleMain) =>
        Start(LoadQuestAndGenerate(questID, battleMain));

    public void GenerateQuestDropList(int questID) => GenerateQuestPrediction(questID, battleMain: null);

    public Routine LoadQuestAndGenerate(int questID, QZ_BattleMainBaseClass? battleMain)
    {
        var path = "file://" + Files.DataFolder + PathOf(questID);
        using var transfer = Transfer.Get(path);
        var elapsed = 0f;
        for (; !transfer.IsDone && elapsed < QZ_Define.DEFAULT_READ_TIMEOUT; elapsed += Time.Delta) yield return Wait.Frame;
        if (!transfer.IsDone || transfer.Failed)
        {
            KX_Log.Warning("web fail!\n" + transfer.Error);
            yield break;
        }

        if (KX_GlobalData.Instance.debugFlag.isShowLoadFileLog) KX_Log.Log($"Elapased Time: {elapsed} to load: {path}");
        if (Parse(transfer.Text, questID, path) is not { } loaded) yield break;

        quest = loaded;
        quest.GeneratePrediction();
        quest.GenerateDropList();
        if (!battleMain.Exists()) yield break;
        battleMain.EditorResetBattle();
        battleMain.StartBattle();
        battleMain.EditorRestartBGM();
    }

    static QZ_QuestDefine? Parse(string text, int questID, string path)
    {
        try
        {
            if (JsonObject.Parse(text) is { } json) return QZ_QuestDefine.ParseQuestJSONObject(json, questID, stamina: 0);
            KX_Log.Error("ERROR: Fail to parse JSON file:" + path);
        }
        catch (FormatException failure)
        {
            KX_Log.Error("Exception:" + failure);
        }

        return null;
    }
}
