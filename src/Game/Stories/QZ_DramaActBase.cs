namespace Lanternfall.Game.Stories;

/// <summary>One thing that a section of a story script does.</summary>
public record QZ_DramaActBase(DramaActType type = default)
{
    /// <summary>How many figures a story can show at once.</summary>
    public const int SlotCount = 5;

    /// <summary>The slot, from 0, of an act on a figure; -1 for any other act.</summary>
    public int Slot => type is >= DramaActType.NPC1 and <= DramaActType.NPC5_JUMP ? (type - DramaActType.NPC1) % SlotCount : -1;

    /// <summary>For an act on a figure, the kind that it would have in the first slot; otherwise its own kind.</summary>
    public DramaActType Family => type - Math.Max(0, Slot);
}
