namespace Lanternfall.LocalServer.Gifts;

/// <summary>A gift in a gift box.</summary>
public sealed record PostedGift(int Uid, long Time, string Subject, string Content, Gift Gift)
{
    /// <summary>The client reads the rewards and the envelope from one object.</summary>
    public JsonObject AsGiftObject()
    {
        var json = WireJson.ToNode(Gift).AsObject();
        json["giftUID"] = Uid;
        json["time"] = Time;
        json["subject"] = Subject;
        json["content"] = Content;
        return json;
    }
}
