namespace Lanternfall.Game.Core.Guilds;

/// <summary>One guild: the player's own, or a row of a search. A field ending in TS is a server time stamp.</summary>
public sealed class QZ_GuildInfo
{
    public const int DefaultIcon = 20074;

    static readonly JsonFields<QZ_GuildInfo> fields = new JsonFields<QZ_GuildInfo>()
        .Field("guildUID", guild => ref guild.guildUID)
        .Field("creationTime", guild => ref guild.creationTime)
        .Field("name", guild => ref guild.name)
        .Field("lv", guild => ref guild.lv)
        .Field("lvTS", guild => ref guild.lvTS)
        .Field("wealth", guild => ref guild.wealth)
        .Field("presidentUID", guild => ref guild.presidentUID)
        .Field("presidentName", guild => ref guild.presidentName)
        .Field("policy", guild => ref guild.policy)
        .Field("minPlayerLevel", guild => ref guild.minPlayerLevel)
        .Field("rank", guild => ref guild.rank)
        .Field("memberCount", guild => ref guild.memberCount)
        .Field("shopLv", guild => ref guild.shopLv)
        .Field("shopLvTS", guild => ref guild.shopLvTS)
        .Field("trainingLv", guild => ref guild.trainingLv)
        .Field("trainingLvTS", guild => ref guild.trainingLvTS)
        .Field("questLv", guild => ref guild.questLv)
        .Field("questLvTS", guild => ref guild.questLvTS)
        .Field("statsUpTS", guild => ref guild.statsUpTS)
        .Field("moneyDropUpTS", guild => ref guild.moneyDropUpTS)
        .Field("expUpTS", guild => ref guild.expUpTS)
        .Field("notice", guild => ref guild.notice)
        .Field("intro", guild => ref guild.intro)
        .Field("icon", guild => ref guild.icon);

    /// <summary>0 means no guild.</summary>
    public int guildUID;

    public uint creationTime;
    public string name = "";
    public string notice = "";
    public string intro = "";
    public int icon;
    public int wealth;
    public int rank;
    public int memberCount;
    public int presidentUID;
    public string presidentName = "";
    public int policy = QZ_GuildPolicy.GUILD_POLICY_1;
    public int joinType = QZ_GuildJoinType.GUILD_NEED_VERIFY;

    /// <summary>0 means that anyone may join.</summary>
    public int minPlayerLevel = 1;

    // Each facility's level and its last level-up. The plaza's level is that of the guild.
    public int lv = 1;
    public int lvTS;
    public int shopLv;
    public int shopLvTS;
    public int trainingLv;
    public int trainingLvTS;
    public int questLv;
    public int questLvTS;

    // When each blessing began.
    public int statsUpTS;
    public int moneyDropUpTS;
    public int expUpTS;

    /// <summary>Becomes "no guild". <see cref="joinType"/> stays.</summary>
    public void Reset()
    {
        guildUID = wealth = rank = memberCount = presidentUID = minPlayerLevel = 0;
        creationTime = 0;
        name = notice = intro = presidentName = "";
        icon = DefaultIcon;
        policy = QZ_GuildPolicy.GUILD_POLICY_2;
        lv = 1;
        lvTS = shopLv = shopLvTS = trainingLv = trainingLvTS = questLv = questLvTS = 0;
        statsUpTS = moneyDropUpTS = expUpTS = 0;
    }

    public void ParseJSONObject(JsonValue json) => fields.Read(json, this);

    public JsonObject BuildJSONObject() => fields.Write(this);

    /// <summary>When the blessing of this <see cref="QZ_GuildBlessingType"/> was last bought.</summary>
    public int BlessingBegan(int type) => type switch
    {
        QZ_GuildBlessingType.GUILD_BLESSING_STATS_UP => statsUpTS,
        QZ_GuildBlessingType.GUILD_BLESSING_MONEY_DROP_UP => moneyDropUpTS,
        QZ_GuildBlessingType.GUILD_BLESSING_EXP_UP => expUpTS,
        _ => 0,
    };

    /// <summary>True while the blessing of this <see cref="QZ_GuildBlessingType"/> lasts.</summary>
    public bool CheckHaveBlessing(int type)
    {
        if (QZ_GuildBlessingTable.Instance.Find(type) is not { } blessing) return false;

        var state = KX_GlobalData.Instance;
        return state.ServerTimestampToDateTime(BlessingBegan(type) + blessing.time) > state.ServerTimestampNow();
    }
}
