namespace Lanternfall.Game.Core.Rewards;

/// <summary>One row of a list of rewards, ready to be shown.</summary>
public sealed class QZ_FormatGift
{
    // The display kinds, which are also the icon slot's mask types.
    public const int Character = 0;
    public const int Plain = 1;
    public const int Skin = 2;
    public const int Shard = 3;

    public int icon;

    /// <summary>When it is empty, only the count is shown.</summary>
    public string name = "";

    public int count;

    /// <summary>The display kind, which chooses the icon's frame.</summary>
    public int type;
}
