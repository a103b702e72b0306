namespace Lanternfall.Game.Screens.Battle;

// Short cuts for a tester to a win, a loss or a tight spot. Nothing calls them in play.
public sealed partial class QZ_BattleMainClass
{
    const int DebugHeal = 9999;
    const int DebugBlow = 9999999;

    public void DebugSetHPFull() => ChangeLiving(PlayerSide, actor => actor.AddHP(DebugHeal));

    public void DebugSetPlayerDying() => ChangeLiving(PlayerSide, actor => actor.HP = 1);

    public void DebugSetEnemyDying() => ChangeLiving(EnemySide, actor => actor.HP = 1);

    public void DebugSetPlayerHPPercentage(float percentage) =>
        ChangeLiving(PlayerSide, actor => actor.SetHPPercentage(percentage));

    public void DebugSetEnemyHPPercentage(float percentage) =>
        ChangeLiving(EnemySide, actor => actor.SetHPPercentage(percentage));

    public void DebugSetEnemyDead()
    {
        foreach (var actor in ActorsOf(EnemySide)) actor.Damage(DebugBlow);
        ActionSelectedHideButton();
        if (!BattleTurnUpdateAndEndChecking()) AnnounceNextTurn();
    }

    void ChangeLiving(QZ_Side side, Action<QZ_BattleCharClass> change)
    {
        foreach (var actor in LivingActorsOf(side)) change(actor);
        RefershBattleButton();
    }
}
