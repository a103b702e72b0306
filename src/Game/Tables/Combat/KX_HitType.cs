namespace Lanternfall.Game.Tables.Combat;

/// <summary>What one hit of a timeline does, and where.</summary>
public enum KX_HitType
{
    /// <summary>A strike on the target.</summary>
    DIRECT_HIT = 1,

    /// <summary>A projectile from the actor to the target.</summary>
    SHOT_HIT = 2,

    /// <summary>An effect on the actor.</summary>
    SELF_EFFECT = 3,

    /// <summary>An effect on every member of the actor's side.</summary>
    TEAM_ALL_EFFECT = 4,

    /// <summary>An effect on the target.</summary>
    TARGET_EFFECT = 5,

    /// <summary>An effect on every member of the target's side.</summary>
    TARGET_TEAM_ALL_EFFECT = 6,

    /// <summary>An effect on the whole field.</summary>
    GLOBAL_EFFECT = 7,

    /// <summary>One effect over the actor's side.</summary>
    TEAM_GLOBAL_EFFECT = 8,

    /// <summary>One effect over the target's side.</summary>
    TARGET_TEAM_GLOBAL_EFFECT = 9,

    /// <summary>An effect over the screen.</summary>
    SCREEN_EFFECT = 10,
}
