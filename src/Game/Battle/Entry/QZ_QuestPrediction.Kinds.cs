namespace Lanternfall.Game.Battle.Entry;

// The kind of battle, which the server tells only by the fields that it fills.
public sealed partial class QZ_QuestPrediction
{
    public bool IsArena => pvpType != QZ_Define.PVP_TYPE_NONE;

    public bool IsSnatch => exploreID != 0;

    /// <summary>The other side is a player's party, with reserves of its own.</summary>
    public bool IsAgainstPlayer => IsArena || IsSnatch;

    public bool IsRaid => ownerUID != 0 && raidUID != 0;

    public bool IsGuildQuest => guildQuestChapter != 0 && openTime != 0;

    public int WaveCount => Math.Min(maxSection, sectionList.Count);
}
