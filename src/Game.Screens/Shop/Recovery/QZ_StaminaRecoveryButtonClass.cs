/*
 * Asks the server to use up one item per tap, then redraws its own count from the updated state.
 */
namespace Lanternfall.Game.Screens.Shop.Recovery;

/// <summary>Something to eat in the stamina dialog: a tap uses one, however much stamina the player has.</summary>
public sealed class QZ_StaminaRecoveryButtonClass : QZ_ItemListButtonClass
{
    int Owned => State.GetItemData(itemID).count;

    public void UseItemButtonClick()
    {
        // A button stays in the list after its last item is eaten, so a tap can find none left.
        if (Owned == 0)
        {
            QZ_MessageClass.ShowSys(SystemMessage.NoItem);
            return;
        }

        Exchange.Begin();
        ClientUseItemRecovery();
    }

    public void ClientUseItemRecovery() => Start(coClientUseItemRecovery());

    Routine coClientUseItemRecovery()
    {
        var request = new QZ_ClientRecoverStaminaByItem();
        request.Execute(itemID);
        // A retry sends the request again without repeating the count check.
        yield return Exchange.Reply(request, ClientUseItemRecovery);
        if (!Exchange.Accepted(request)) yield break;

        KX_Log.Log("QZ_ClientRecoverStaminaByItem OK");
        SetInfo(itemID, Owned, host: null);
    }
}
