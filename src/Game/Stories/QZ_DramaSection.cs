namespace Lanternfall.Game.Stories;

/// <summary>The acts that a story runs together, in the order of their keys in the script.</summary>
public sealed class QZ_DramaSection
{
    public readonly List<QZ_DramaActBase> table = [];

    /// <summary>The text of the last act of a kind; empty when there is none.</summary>
    public string TextOf(DramaActType type) => table.OfType<QZ_DramaActStr>().LastOrDefault(act => act.type == type)?.str ?? "";
}
