namespace Lanternfall.Game.Tables.Skills;

/// <summary>The event on which a triggered passive fires.</summary>
public enum QZ_BattleTrigger
{
    NONE = 0,
    ALWAYS = 1,
    ACTION = 2,
    DAMAGE = 3,
    DOWN = 4,
    ALLY_DOWN = 5,
    ENEMY_DOWN = 6,
    TURN_END = 7,
}
