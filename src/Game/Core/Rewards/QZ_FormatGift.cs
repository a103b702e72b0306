namespace Lanternfall.Game.Core.Rewards;

/// <summary>One row of a list of rewards, ready to be shown.</summary>
public sealed class QZ_FormatGift
{
    public int icon;

    /// <summary>When it is empty, only the count is shown.</summary>
    public string name = "";

    public int count;

    /// <summary>The icon's frame: 0 for a character, 1 for an ordinary item, 2 for a skin and 3 for a shard.</summary>
    public int type;
}
