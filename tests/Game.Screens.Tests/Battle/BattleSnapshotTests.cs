using Lanternfall.Engine.Tests;

namespace Lanternfall.Game.Screens.Tests.Battle;

public sealed class BattleSnapshotTests
{
    /// <summary>A battle's file that cannot be deleted at its end is named with why, in the user's words; the rest go.</summary>
    [ImmutableFact]
    public void A_battle_file_that_cannot_be_deleted_is_named_with_why()
    {
        using var run = new ScreenRun();
        var (entry, snapshot) = (Files.DataFolder + QZ_QuestPrediction.PREDICTION_SAVE, Files.DataFolder + "/KX_TempData2.dat");
        Files.WriteText(entry, "entry");
        Files.WriteText(snapshot, "snapshot");

        using (Immutable.Make(entry))
        {
            QZ_BattleMainClass.DeleteSnapshot();
        }

        run.Log.ExpectError($"Exception:\"{entry}\" cannot be deleted: the system does not allow it.");
        Assert.Equal((true, false), (File.Exists(entry), File.Exists(snapshot)));
    }
}
