/*
 * Copies an actor's identity, slot, health and state bits once, on construction, so that what the
 * actor suffers in later turns cannot alter the record that QZ_BattleTurnRecord turns into JSON.
 */
namespace Lanternfall.Game.Battle.Entry;

/// <summary>An actor's health and states at the end of a turn.</summary>
public sealed class QZ_BattleCharSnapshot(QZ_BattleCharBaseClass battleChar)
{
    /// <summary>
    /// The enemy configuration's ID wins over the character's; an actor with neither gets 0.
    /// </summary>
    public readonly int charID = battleChar.enemyConfig?.ID ?? battleChar.charData?.ID ?? 0;
    public readonly int UID = battleChar.charData?.UID ?? 0;
    public readonly int slot = battleChar.selfSlotID;
    public readonly int MaxHP = battleChar.finalAttr.MaxHP;
    public readonly int HP = battleChar.HP;
    public readonly ulong buffState = battleChar.buffState;
    public readonly ulong resistState = battleChar.resistState;

    public JsonObject BuildJSONObject() => new()
    {
        { "charID", charID },
        { "UID", UID },
        { "slot", slot },
        { "MaxHP", MaxHP },
        { "HP", HP },
        { "buffState", buffState },
        { "resistState", resistState },
    };
}
