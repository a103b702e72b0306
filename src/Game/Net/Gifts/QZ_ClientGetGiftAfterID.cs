namespace Lanternfall.Game.Net.Gifts;

/// <summary>Fetches the gift box, which is empty from the send until the reply.</summary>
public sealed class QZ_ClientGetGiftAfterID() : KX_Client("/qz_get_gift_after_id.php")
{
    protected override ReplyKey[] Keys => [ReplyKey.EachObject("gift", AddGift)];

    /// <param name="lastGiftUID">0 for the whole box.</param>
    public void Execute(int lastGiftUID)
    {
        State.giftList.Clear();
        State.giftCount = 0;
        Post(body => body.AddField("giftUID", lastGiftUID));
    }

    static void AddGift(JsonObject json)
    {
        State.giftList.Add(Records.Gift(json));
        State.giftCount++;
    }
}
