namespace Lanternfall.Game.Tables.Growth;

/// <summary>The rewards of a character's affection levels.</summary>
public sealed class QZ_CharHeartGiftDefine
{
    /// <summary>The character; 0 for the rewards that every character gives.</summary>
    public int id;

    public readonly OrderedDictionary<int, QZ_Gift> GiftList = [];
}
