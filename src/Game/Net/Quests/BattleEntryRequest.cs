namespace Lanternfall.Game.Net.Quests;

/// <summary>Starts a battle with the active party. The reply holds the whole battle and fills the battle entry data.</summary>
public abstract class BattleEntryRequest(string endpoint) : KX_Client(endpoint, needDecode: true, Redraw.StatusBar)
{
    static QZ_QuestPrediction Entry => QZ_QuestPrediction.Instance;

    /// <summary>Applies what is left of the reserves that pay for the entry. These keys are matched with their case.</summary>
    protected virtual void ReadReserves(JsonObject reply)
    {
        if (reply["newStamina"] is { IsNumber: true } stamina) Player.stamina = stamina.Float;
        if (reply["newEnergy"] is { IsNumber: true } energy) Player.energy = energy.Float;
    }

    protected sealed override void AfterKeys(JsonObject reply)
    {
        Entry.Reset();
        ReadReserves(reply);
        if (!result) return;
        Entry.ParsePredictionJSONObject(reply);
        if (State.featureFlag.battleSnapshotEnabled) WriteEntryFile(reply);
        State.checkNumber1 = Entry.checkNumber1;
    }

    /// <summary>The file only serves to restore an interrupted battle, so a battle that is paid for goes ahead without it.</summary>
    static void WriteEntryFile(JsonObject reply)
    {
        var key = State.featureFlag.snapshotDecoded ? null : GameSettings.Current.BattleEntryFile;
        JsonFile.Write(QZ_QuestPrediction.PREDICTION_SAVE, reply, key);
    }
}
