/*
 * Lets the title offer the battle whose snapshot is still on disk. QZ_TitleClass checks IsPossible
 * once the state has started, and asks the question when the string table is loaded. Accepting
 * loads the snapshot and leaves for the loading scene, while declining leads to a second question
 * before the file is deleted.
 */
namespace Lanternfall.Game.Screens.Boot.Title;

/// <summary>The title's offer to fight an interrupted battle again.</summary>
static class BattleRestore
{
    const int RestoreMessage = 938;
    const int GiveUpMessage = 939;

    public static bool IsPossible => Features.battleSnapshotEnabled && Files.Exists(QZ_QuestPrediction.PREDICTION_SAVE);

    static FeatureFlag Features => State.featureFlag;

    public static void ShowRestoreQuestion() => QZ_MessageDialogClass.Show(ST.sys(RestoreMessage), RestoreQuest, CancelQuest);

    /// <summary>
    /// Declining this one returns to the first question, so the snapshot goes only after two
    /// matching answers.
    /// </summary>
    static void CancelQuest() => QZ_MessageDialogClass.Show(ST.sys(GiveUpMessage), DeleteSnapshot, ShowRestoreQuestion);

    static void DeleteSnapshot() => Files.Delete(QZ_QuestPrediction.PREDICTION_SAVE);

    static void RestoreQuest()
    {
        var entry = QZ_QuestPrediction.Instance;
        entry.LoadJSONFile(Files.DataFolder + QZ_QuestPrediction.PREDICTION_SAVE, Features.snapshotDecoded);
        // When the snapshot does not load, the player stays on the title and the file is kept.
        if (!entry.loaded) return;

        entry.isSnapshot = true;
        State.nextScene = QZ_NextScene.BATTLE;
        Stage.Load(SceneNames.Loading);
    }
}
