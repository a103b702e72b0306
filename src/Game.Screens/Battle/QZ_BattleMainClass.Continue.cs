namespace Lanternfall.Game.Screens.Battle;

// Paying to go on with a lost battle. The server knows the request, but no battle offers it.
public sealed partial class QZ_BattleMainClass
{
    /// <summary>Pays with a ticket instead of stones.</summary>
    public bool UseItemRevive;

    public void ClientContinueQuest()
    {
        Exchange.Begin();
        RedoClientContinueQuest();
    }

    public void RedoClientContinueQuest() => Start(SendClientContinueQuest());

    public void ShowReconnectContinue() => Exchange.OfferRetry(RedoClientContinueQuest);

    Routine SendClientContinueQuest()
    {
        var request = new KX_ClientContinueQuest();
        request.Execute(Entry.ID, Entry.timestamp, UseItemRevive);
        yield return Exchange.Reply(request, RedoClientContinueQuest);
        if (!LogOutcome(request, "KX_ClientContinueQuest")) ShowReconnectContinue();
    }
}
