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
        QZ_QuestPrediction.SaveJSONFile(reply);
        State.checkNumber1 = Entry.checkNumber1;
    }
}
