namespace Lanternfall.Game.Tables.Combat;

/// <summary>A particle effect that belongs to a figure in one of its modes.</summary>
public sealed class QZ_BattleBodyEffect
{
    public int mode;
    public KX_EffectType effectType;
    public string? particleName;

    /// <summary>Where the effect sits, from the figure.</summary>
    public float posX, posY, posZ;

    internal static QZ_BattleBodyEffect Parse(JsonObject json)
    {
        var effect = new QZ_BattleBodyEffect();
        foreach (var (key, value) in json)
        {
            if (key.Is("mode")) effect.mode = value.Int;
            else if (key.Is("effectType")) effect.effectType = (KX_EffectType)value.Int;
            else if (key.Is("particleName")) effect.particleName = value.IsText ? value.Text : null;
            else if (key.Is("posX")) effect.posX = value.Float;
            else if (key.Is("posY")) effect.posY = value.Float;
            else if (key.Is("posZ")) effect.posZ = value.Float;
        }

        return effect;
    }
}
