namespace Lanternfall.Game.Battle.Actors;

/// <summary>Where an actor stands in the turn.</summary>
public enum QZ_CharacterState
{
    CHAR_WAIT = 0,
    CHAR_ACTION = 1,
    CHAR_FINISH = 2,
    CHAR_DEAD = 3,
    CHAR_ENTER = 6,
}
