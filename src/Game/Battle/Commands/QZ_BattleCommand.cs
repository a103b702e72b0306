namespace Lanternfall.Game.Battle.Commands;

/// <summary>What one actor will do in a turn: which skill, at whom, and how fast.</summary>
public sealed class QZ_BattleCommand
{
    public QZ_Side curSide;
    public int slot = -1;
    public int charUID;
    public int charID;

    /// <summary>The actor's skill slot; 0 for a triggered passive.</summary>
    public int skillIndex = -1;

    /// <summary>0 when the actor stays idle.</summary>
    public int skillID;

    public int skillLevel;
    public float speed;
    public KX_SkillDefine? skillDefine;

    /// <summary>The one operation of the skill that acts, or -1 for the whole skill.</summary>
    public int skillOperationIndex = -1;

    /// <summary>The skill's passive function acts in its place.</summary>
    public bool isPassive;

    public QZ_Side targetSide;
    public int targetSlot = -1;

    /// <summary>Nothing is left to choose.</summary>
    public bool actionReady;

    public QZ_BattleCommand()
    {
    }

    public QZ_BattleCommand(QZ_BattleCommand other)
    {
        (curSide, slot, charUID, charID) = (other.curSide, other.slot, other.charUID, other.charID);
        CopyChoice(other);
    }

    /// <summary>Forgets the skill and the target, but not the actor.</summary>
    public void Clear() => CopyChoice(new QZ_BattleCommand());

    /// <summary>The command as the battle record holds it.</summary>
    public JsonObject BuildSnapshotJSONObject() => new()
    {
        { "curSide", (int)curSide },
        { "slot", slot },
        { "charUID", charUID },
        { "charID", charID },
        { "skillIndex", skillIndex },
        { "skillID", skillID },
        { "skillLevel", skillLevel },
        { "speed", speed },
        { "skillOperationIndex", skillOperationIndex },
        { "isPassive", JsonValue.OfBoolean(isPassive) },
        { "targetSide", (int)targetSide },
        { "targetSlot", targetSlot },
    };

    void CopyChoice(QZ_BattleCommand other)
    {
        skillIndex = other.skillIndex;
        skillID = other.skillID;
        skillLevel = other.skillLevel;
        speed = other.speed;
        skillDefine = other.skillDefine;
        skillOperationIndex = other.skillOperationIndex;
        isPassive = other.isPassive;
        targetSide = other.targetSide;
        targetSlot = other.targetSlot;
        actionReady = other.actionReady;
    }
}
