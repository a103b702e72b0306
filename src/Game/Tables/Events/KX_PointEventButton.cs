namespace Lanternfall.Game.Tables.Events;

/// <summary>A button that leads to a point event's quests.</summary>
public sealed class KX_PointEventButton
{
    public int EventID;
    public int QuestId;
    public int ZoneId;
    public string ButtonIcon = "";
    public string startTime = "";
    public string endTime = "";
}
