namespace Lanternfall.Game.Tables.Growth;

/// <summary>The maps that one load of <see cref="QZ_CharHeartSettingTable"/> fills.</summary>
public sealed class HeartSettings
{
    public OrderedDictionary<int, int> ItemPoints { get; } = [];

    public OrderedDictionary<int, int> LevelLimits { get; } = [];

    public OrderedDictionary<int, QZ_CharHeartGiftDefine> Gifts { get; } = [];
}
