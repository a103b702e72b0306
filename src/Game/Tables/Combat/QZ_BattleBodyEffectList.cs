namespace Lanternfall.Game.Tables.Combat;

/// <summary>How one character's figure is staged in battle.</summary>
public sealed class QZ_BattleBodyEffectList
{
    // On the player side; an enemy ignores these two.
    public float playerScale;
    public float playerHeightOffset;

    // In a cut-in, on either side.
    public float specialSkillScale;
    public float specialSkillXPos;
    public float specialSkillYPos;

    public readonly List<QZ_BattleBodyEffect> dataList = [];

    public QZ_BattleBodyEffectList() => Reset();

    public void Reset()
    {
        playerScale = 1;
        playerHeightOffset = 0;
        specialSkillScale = 3;
        specialSkillXPos = 1;
        specialSkillYPos = -4;
        dataList.Clear();
    }

    /// <summary>The first effect of a mode, or null.</summary>
    public QZ_BattleBodyEffect? GetData(int mode) => dataList.Find(effect => effect.mode == mode);

    internal static QZ_BattleBodyEffectList Parse(JsonObject json)
    {
        var staging = new QZ_BattleBodyEffectList();
        foreach (var (key, value) in json)
        {
            if (key.Is("effect")) staging.dataList.AddRange(value.Objects.Select(QZ_BattleBodyEffect.Parse));
            else if (key.Is("playerScale")) staging.playerScale = value.Float;
            else if (key.Is("playerHeightOffset")) staging.playerHeightOffset = value.Float;
            else if (key.Is("specialSkillScale")) staging.specialSkillScale = value.Float;
            else if (key.Is("specialSkillXPos")) staging.specialSkillXPos = value.Float;
            else if (key.Is("specialSkillYPos")) staging.specialSkillYPos = value.Float;
        }

        return staging;
    }
}
