namespace Lanternfall.Game.Battle.Units;

/// <summary>The kinds of animation that a figure has.</summary>
public enum QZ_AniID
{
    STAND = 0,
    ATTACK = 1,
    RUN = 2,
    GET_HIT = 3,
    WIN = 4,
}
