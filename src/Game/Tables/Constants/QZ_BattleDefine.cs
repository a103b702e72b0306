namespace Lanternfall.Game.Tables.Constants;

/// <summary>The constants of the battle.</summary>
public static class QZ_BattleDefine
{
    // Indices into an actor's debuff factors.
    public const int DEBUFF_HP = 0;
    public const int DEBUFF_STR = 1;
    public const int DEBUFF_INT = 2;
    public const int DEBUFF_DEX = 3;
    public const int DEBUFF_ARMOR = 4;
    public const int DEBUFF_RESIST = 5;
    public const int MAX_DEBUFF = 6;

    /// <summary>Slots on each side of the field.</summary>
    public const int MAX_BATTLE_SLOT = 3;

    /// <summary>The field slots of the one-against-one arena. <see cref="QZ_Define"/> has its party slots.</summary>
    public const int MAX_PARTY_MEMBER_PVP_1 = 1;

    /// <summary>The number of priority levels in a turn; level 0 acts first.</summary>
    public const int MAX_SKILL_PRIORITY = 3;

    /// <summary>The turn at which a battle ends by time-over.</summary>
    public const int MAX_TURN_COUNT = 20;

    /// <summary>Added to the depth of the floating numbers.</summary>
    public const int HIT_NUM_OFFSET_Z = -1;

    /// <summary>Where hit particles are parked out of sight.</summary>
    public const float FAR_X = 99999f;

    // Seconds.
    public const float ACTION_COMPLETE_TIME = 1f;
    public const float ATTACK_INTERVAL = 2f;
    public const float AI_TIME = 0.5f;
}
