namespace Lanternfall.Game.Battle.Enemies;

/// <summary>One thing that an enemy drops when it dies.</summary>
public sealed class QZ_DeadDropResult
{
    public int item;
    public int count;

    /// <summary>When above 0, the id under which the server expects to hear that the drop was won.</summary>
    public int checkID;

    public void ParseDeadDropJSONObject(JsonValue jsonObject)
    {
        foreach (var (key, value) in jsonObject.Members)
        {
            if (key.Is("item")) item = value.Int;
            else if (key.Is("count")) count = value.Int;
            else if (key.Is("checkID")) checkID = value.Int;
        }
    }
}
