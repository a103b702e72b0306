namespace Lanternfall.Game.Tables.Combat;

/// <summary>One hit of an action's timeline. Times are frames of the action clock, 30 to the second.</summary>
public sealed class KX_HitDefine
{
    public KX_HitType type = KX_HitType.DIRECT_HIT;

    /// <summary>Whether the hit is dropped when its target is gone by the time it lands.</summary>
    public bool checkTargetExist = true;

    public int frame;

    /// <summary>A strike lands after a random delay of up to this many frames.</summary>
    public int maxDelayFrame;

    /// <summary>Where a projectile starts, from the actor's centre.</summary>
    public float startPosX, startPosY, startPosZ;

    /// <summary>The flight time of a projectile.</summary>
    public int moveFrame = 10;

    /// <summary>How long the particle lives; a projectile's, after its flight.</summary>
    public int hitDurationFrame;

    public KX_EffectType effectType = KX_EffectType.PARTICLES;
    public string particleName = "";
    public int shakeID;
    public string soundName = "";

    /// <summary>Where the effect sits, from the target's centre.</summary>
    public float posX, posY, posZ;

    /// <summary>The random spread of the effect in x and y, to either side.</summary>
    public float range;

    /// <summary>The hit's share of the damage, out of <see cref="QZ_ActionDefine.totalRatio"/>; 0 deals none.</summary>
    public float ratio = 100;

    public void Copy(KX_HitDefine other)
    {
        (type, checkTargetExist, ratio) = (other.type, other.checkTargetExist, other.ratio);
        (frame, maxDelayFrame) = (other.frame, other.maxDelayFrame);
        (moveFrame, hitDurationFrame) = (other.moveFrame, other.hitDurationFrame);
        (startPosX, startPosY, startPosZ) = (other.startPosX, other.startPosY, other.startPosZ);
        (posX, posY, posZ, range) = (other.posX, other.posY, other.posZ, other.range);
        (effectType, particleName, shakeID, soundName) = (other.effectType, other.particleName, other.shakeID, other.soundName);
    }

    internal static KX_HitDefine Parse(JsonObject json)
    {
        var hit = new KX_HitDefine();
        foreach (var (key, value) in json) hit.ReadKey(key, value);
        return hit;
    }

    internal KX_HitDefine Clone()
    {
        var copy = new KX_HitDefine();
        copy.Copy(this);
        return copy;
    }

    void ReadKey(JsonKey key, JsonValue value)
    {
        if (key.Is("type")) type = (KX_HitType)value.Int;
        else if (key.Is("checkTargetExist")) checkTargetExist = value.Int != 0;
        else if (key.Is("frame")) frame = value.Int;
        else if (key.Is("maxDelay")) maxDelayFrame = value.Int;
        else if (key.Is("startPosX")) startPosX = value.Float;
        else if (key.Is("startPosY")) startPosY = value.Float;
        else if (key.Is("startPosZ")) startPosZ = value.Float;
        else if (key.Is("duration")) moveFrame = value.Int;
        else if (key.Is("hitDuration")) hitDurationFrame = value.Int;
        else if (key.Is("effectType")) effectType = (KX_EffectType)value.Int;
        else if (key.Is("particleName")) particleName = value.Text;
        else if (key.Is("shakeID")) shakeID = value.Int;
        else if (key.Is("soundName")) soundName = value.Text;
        else if (key.Is("posX")) posX = value.Float;
        else if (key.Is("posY")) posY = value.Float;
        else if (key.Is("posZ")) posZ = value.Float;
        else if (key.Is("range")) range = value.Float;
        else if (key.Is("ratio")) ratio = value.Float;
    }
}
