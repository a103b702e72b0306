namespace Lanternfall.Game.Battle.Entry;

/// <summary>A party as it went into a battle.</summary>
public sealed class QZ_BattleRecordPlayer
{
    /// <summary>By party position.</summary>
    public readonly QZ_CharData?[] charData = new QZ_CharData?[QZ_Define.MAX_PARTY_MEMBER];

    public void Reset() => Array.Clear(charData);

    public JsonObject BuildJSONObject() => new()
    {
        { "charDataList", JsonArray.Of(charData.OfType<QZ_CharData>().Select(character => character.BuildJSONObject())) },
    };
}
