namespace Lanternfall.Game.Screens.Battle.Cards;

/// <summary>Marks an enemy's card, whose target mark begins hidden.</summary>
public sealed class QZ_BattleEnemyInfoClass : Component
{
    protected override void OnStarted() => Node.Find("TargetMark")?.Require<KX_TargetMark>().Show(false, false);
}
