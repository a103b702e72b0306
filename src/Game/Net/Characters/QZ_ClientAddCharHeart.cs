/*
 * Sends a character's uid with an item and a count, and applies the reply to that owned character,
 * the item stock and giftList.
 */
namespace Lanternfall.Game.Net.Characters;

/// <summary>Gives a character presents, which raise its affection.</summary>
public sealed class QZ_ClientAddCharHeart() : KX_Client("/qz_add_char_heart.php", needDecode: true)
{
    public int CharUID { get; private set; }

    /// <summary>What the character gave in return.</summary>
    public List<QZ_Gift> giftList { get; } = [];

    protected override ReplyKey[] Keys =>
    [
        new("heart", ReadHeart),
        new("newHeart", ReadHeart),
        StockKeys.UpdatedItemArray,
        StockKeys.UpdatedItem,
        new("gift", value => giftList.AddRange(value.Items.Select(gift => Records.Gift(gift.RequireObject())))),
    ];

    public void Execute(int charUID, int itemID, int count)
    {
        // Stored before posting, because ReadHeart gets a bare number and finds the character by
        // this uid.
        CharUID = charUID;
        Post(body => body.AddField("charUID", charUID).AddField("itemID", itemID).AddField("itemCount", count));
    }

    /// <summary>
    /// Assigns the value instead of adding it; heart and newHeart both end here, so the one read
    /// last stands.
    /// </summary>
    void ReadHeart(JsonValue heart) => StockKeys.Owned(CharUID).heart = heart.Int;
}
