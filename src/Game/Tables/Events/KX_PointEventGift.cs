namespace Lanternfall.Game.Tables.Events;

/// <summary>An event's reward for reaching a number of points or of defeated bosses.</summary>
public sealed class KX_PointEventGift
{
    /// <summary>The id of the text that describes the condition.</summary>
    public int ConditionString;

    public int Condition;
    public bool Receive;
    public readonly KX_LoginGiftInfo Gift = new();

    /// <summary>Reads all but the reward, whose keys differ between the kinds of event.</summary>
    internal static KX_PointEventGift ReadCondition(JsonValue json, string thresholdKey)
    {
        var gift = new KX_PointEventGift();
        foreach (var (key, value) in json.Members)
        {
            if (key.Is(thresholdKey)) gift.Condition = value.Int;
            else if (key.Is("txt")) gift.ConditionString = value.Int;
            else if (key.Is("Receive")) gift.Receive = value.Int != 0;
        }

        return gift;
    }
}
