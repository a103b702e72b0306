namespace Lanternfall.Game.Screens.Battle;

// Short cuts for a tester to a win, a loss or a tight spot. Nothing calls them in play.
public sealed partial class QZ_BattleMainClass
{
    const int DebugHeal = 9999;
    const int DebugBlow = 9999999;
    const float DebugShake = 0.2f;
    const float DebugShakeTime = 0.3f;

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

    /// <summary>Stands the figure that was loaded last on a place, as an actor without attributes.</summary>
    public Node? ReplaceChar(QZ_Side side, int slot, int charID)
    {
        var figure = Node.Get<KX_PackageBattleCharLoaderClass>()?.newChar;
        if (!figure.Exists())
        {
            KX_Log.Error("ERROR: ReplaceChar newObject is null. charID:" + charID);
            return null;
        }

        // It must leave its old actor first, which may be the one that it replaces.
        figure.SetParent(FigureGroupOf(side));
        InitNewCharObject(side, slot, charID, figure.GetOrAttach<QZ_BattleCharClass>());
        return figure;
    }

    public void TestBattleChar() => ActorAt(EnemySide, MiddleSlot)?.Shake(DebugShake, DebugShakeTime);

    void ChangeLiving(QZ_Side side, Action<QZ_BattleCharClass> change)
    {
        foreach (var actor in LivingActorsOf(side)) change(actor);
        RefershBattleButton();
    }
}
