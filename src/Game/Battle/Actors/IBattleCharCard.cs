namespace Lanternfall.Game.Battle.Actors;

/// <summary>An actor's card on screen, with its portrait and bars.</summary>
public interface IBattleCharCard
{
    /// <summary>Switched off once the actor has faded away.</summary>
    Node Node { get; }

    bool isAttacking { get; set; }

    /// <summary>Sets the bars from the actor's HP and barrier.</summary>
    void UpdateHPSP();
}
