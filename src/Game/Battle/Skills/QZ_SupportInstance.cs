namespace Lanternfall.Game.Battle.Skills;

/// <summary>
/// One use of a skill as actors and the scene hold it. Every actor it lands on shares it, so it ages once a turn.
/// </summary>
public abstract class QZ_SupportInstance(QZ_BattleCharBaseClass sourceChar)
{
    public QZ_SupportInstanceType supportType;
    public int ID;
    public int skillLevel;
    public int curTurn;

    /// <summary>The turns that the instance lasts; with 0 it never runs out.</summary>
    public int maxTurn;

    public readonly QZ_BattleCharBaseClass sourceChar = sourceChar;
    public ulong buffStateType;

    /// <summary>Extra percent points handed to every modifier.</summary>
    public float addPower;

    /// <summary>Whether the instance stays on the actors that it lands on.</summary>
    public bool IsLasting => GetApplyType() is KX_SkillApplyType.FOREVER or KX_SkillApplyType.TURN;

    /// <summary>Applies the modifiers of one pass of an attribute rebuild; true when there was one.</summary>
    public abstract bool ApplyAlways(QZ_BattleCharBaseClass targetChar, QZ_ModifierProcessOrder processOrder);

    /// <summary>Applies the modifiers that act on landing.</summary>
    public abstract bool ApplyOnce(QZ_BattleCharBaseClass targetChar);

    /// <summary>Applies the modifiers that act at the end of a turn.</summary>
    public abstract bool ApplyTurn(QZ_BattleCharBaseClass targetChar);

    /// <summary>Applies the modifiers that act at a wave change.</summary>
    public abstract bool ApplySection(QZ_BattleCharBaseClass targetChar);

    public abstract KX_SkillType GetSkillType();

    public abstract KX_SkillApplyType GetApplyType();

    /// <summary>Whether the instance acts on the target now; asked anew each time it would.</summary>
    public abstract bool ConditionValid(QZ_BattleCharBaseClass targetChar);

    /// <summary>Whether the instance may land on the target; asked once.</summary>
    public abstract bool FirstCheckValid(QZ_BattleCharBaseClass targetChar);

    /// <summary>An actor holds at most one instance of each single id other than 0.</summary>
    public abstract int GetSingleID();

    /// <summary>Whether the instance ends with the wave.</summary>
    public abstract bool IsSectionExpired();

    public ulong GetBuffStateType() => buffStateType;

    public void AddTurn(int _turn) => curTurn += _turn;

    public bool IsExpired() => maxTurn != 0 && curTurn >= maxTurn;

    public void SetExpired() => curTurn = maxTurn;
}
