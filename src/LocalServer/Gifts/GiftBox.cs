namespace Lanternfall.LocalServer.Gifts;

/// <summary>The gifts that wait for a player to take them, oldest first.</summary>
public sealed class GiftBox
{
    public List<PostedGift> Gifts { get; } = [];

    public static void Post(Player recipient, string subject, string content, Gift gift)
    {
        var uid = recipient.Realm.Records.NextId<PostedGift>();
        recipient.State<GiftBox>().Gifts.Add(new PostedGift(uid, recipient.Realm.Now, subject, content, gift));
    }
}
