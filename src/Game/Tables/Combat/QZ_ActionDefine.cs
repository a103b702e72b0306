namespace Lanternfall.Game.Tables.Combat;

/// <summary>What a fighter shows when it uses a skill: its clip, its step forward and a timeline of hits.</summary>
public sealed class QZ_ActionDefine
{
    public string name = "";

    /// <summary>0 for the actions that all fighters share, which are the only ones that battles play.</summary>
    public int charID;

    public int actionID;
    public KX_ActionPos position = KX_ActionPos.NORMAL_MOVE;

    // The "action" clip and speed serve the enemy side, the "player" ones the player side.
    public string actionAniName = "";
    public string playerAniName = "";
    public float actionAniSpeed = 1;
    public float playerAniSpeed = 1;

    public KX_ActionType actionType = KX_ActionType.ATTACK;

    /// <summary>An actor overwrites this from its skill's target whenever it plays the action.</summary>
    public KX_ActionArea actionArea = KX_ActionArea.SINGLE;

    public bool dimBG;

    /// <summary>The timeline, played in list order; null when the file gives none.</summary>
    public List<KX_HitDefine>? hit;

    /// <summary>The sum of the ratios of the strikes and shots.</summary>
    public float totalRatio = 1;

    public static QZ_ActionDefine Parse(JsonObject json)
    {
        var action = new QZ_ActionDefine();
        foreach (var (key, value) in json) action.ReadKey(key, value);
        if (action.playerAniName.Length == 0) action.playerAniName = action.actionAniName;
        return action;
    }

    /// <summary>A copy that shares no hit with this action.</summary>
    public QZ_ActionDefine Clone()
    {
        var copy = (QZ_ActionDefine)MemberwiseClone();
        copy.hit = hit?.ConvertAll(original => original.Clone());
        return copy;
    }

    void ReadKey(JsonKey key, JsonValue value)
    {
        if (key.Is("charID")) charID = value.Int;
        else if (key.Is("actionID")) actionID = value.Int;
        else if (key.Is("name")) name = value.Text;
        else if (key.Is("position")) position = (KX_ActionPos)value.Int;
        else if (key.Is("aniName")) actionAniName = value.Text;
        else if (key.Is("playerAniName")) playerAniName = value.Text;
        else if (key.Is("aniSpeed")) actionAniSpeed = value.Float;
        else if (key.Is("playerAniSpeed")) playerAniSpeed = value.Float;
        else if (key.Is("actionType")) actionType = (KX_ActionType)value.Int;
        else if (key.Is("actionArea")) actionArea = (KX_ActionArea)value.Int;
        else if (key.Is("dimBG")) dimBG = value.Int != 0;
        else if (key.Is("hit")) ReadHits(value);
    }

    void ReadHits(JsonValue timeline)
    {
        hit = [.. timeline.Objects.Select(KX_HitDefine.Parse)];
        totalRatio = 0;
        foreach (var entry in hit)
        {
            if (entry.type is KX_HitType.DIRECT_HIT or KX_HitType.SHOT_HIT) totalRatio += entry.ratio;
        }
    }
}
