namespace Lanternfall.Game.Screens.Battle;

// The six places of the field, and the actors that stand on them.
public sealed partial class QZ_BattleMainClass
{
    // By side and slot.
    public readonly Node?[,] charObject = new Node?[Sides, Slots];
    readonly Vector3[,] charBasePos = new Vector3[Sides, Slots];
    readonly Vector3[,] charBaseLocalPos = new Vector3[Sides, Slots];

    public override Node? GetCharObject(QZ_Side side, int slot) => slot is >= 0 and < Slots ? charObject[(int)side, slot] : null;

    public Vector3 GetCharBasePos(QZ_Side side, int slot) => charBasePos[(int)side, slot];

    public override Vector3 GetCharBaseLocalPos(QZ_Side side, int slot) => charBaseLocalPos[(int)side, slot];

    /// <summary>The wave's boss, fallen or not.</summary>
    public QZ_BattleCharClass? FindBossChar() => IsBossWave ? FindEnemy(curBattleSection.sectionBossID) : null;

    /// <summary>The first living actor upwards from a random slot, else downwards from it.</summary>
    public QZ_BattleCharClass? FindRandomChar(QZ_Side targetSide)
    {
        var drawn = Chance.Looks.Range(0, Slots);
        var living = LivingActorsOf(targetSide).ToList();
        return living.Find(actor => actor.selfSlotID >= drawn) ?? living.LastOrDefault();
    }

    public void RemoveChar(QZ_Side side, int slot)
    {
        GetCharObject(side, slot)?.Destroy();
        charObject[(int)side, slot] = null;
    }

    /// <summary>Puts an actor on a place, instead of the one that stood there.</summary>
    public void InitNewCharObject(QZ_Side side, int slot, int charID, QZ_BattleCharClass actor)
    {
        RemoveChar(side, slot);
        actor.isEditing = isEditing;
        actor.InitCharDefine(QZ_CharacterTable.Instance.GetCharDefine(charID), this, side, slot);

        var node = actor.Node;
        (node.Name, node.Layer) = ("BattleChar" + PlaceNumber(side, slot), QZ_Define.BATTLE_LAYER);
        node.SetParent(FigureGroupOf(side));
        node.LocalPosition = GetCharBasePos(side, slot);
        actor.UpdateOriginalPos();
        actor.Appear();
        FaceTheField(actor);
        charObject[(int)side, slot] = node;
    }

    public void ResetPlayerHPSP() => FillHP(PlayerSide);

    public void ResetEnemyHPSP() => FillHP(EnemySide);

    /// <summary>A boss that many players wear down enters with the HP that the server keeps for it.</summary>
    public void ResetEnemyBossHPSP()
    {
        if (Entry.raidQuestLevel < 1 && !Entry.IsGuildQuest) return;
        FindEnemy(Entry.bossCharID)?.ResetBossHPSP(Entry.bossHP, Entry.bossMaxHP);
    }

    /// <summary>01 to 03 for the party, 11 to 13 for the enemies.</summary>
    static string PlaceNumber(QZ_Side side, int slot) => $"{(int)side}{slot + 1}";

    /// <summary>Figures are drawn looking and striking to the right.</summary>
    static void Face(QZ_BattleCharClass actor, bool left)
    {
        if (actor.front is { } figure && figure.LocalScale.X < 0 != left) figure.Mirrored();
    }

    static void FaceTheField(QZ_BattleCharClass actor) => Face(actor, left: actor.selfSlotID > MiddleSlot);

    static void FaceTarget(QZ_BattleCharClass actor, int targetSlot)
    {
        if (targetSlot >= 0 && targetSlot != actor.selfSlotID) Face(actor, left: targetSlot < actor.selfSlotID);
    }

    IEnumerable<QZ_BattleCharClass> LivingActorsOf(QZ_Side side) => ActorsOf(side).Where(actor => actor.NotDead());

    QZ_BattleCharClass? FindEnemy(int charID) => ActorsOf(EnemySide).FirstOrDefault(actor => actor.charID == charID);

    Node FigureGroupOf(QZ_Side side) => side == EnemySide ? enemyGroup : charGroup;

    void FillHP(QZ_Side side)
    {
        foreach (var actor in ActorsOf(side)) actor.ResetHPSP();
    }

    void RemoveSide(QZ_Side side)
    {
        for (var slot = 0; slot < Slots; slot++) RemoveChar(side, slot);
    }
}
