/*
 * Turns the server's enter reply, or a saved copy of it, into the fields of the battle entry.
 * ParsePredictionJSONObject walks the members once and hands nested values to the smaller readers,
 * which fill the entry's existing buff, power and growth objects or build new party members and
 * waves. Keys that are missing leave their fields alone, so the loaders call Reset first to keep
 * an earlier battle from showing through. The loaded flag is raised only at the end.
 */
namespace Lanternfall.Game.Battle.Entry;

public sealed partial class QZ_QuestPrediction
{
    /// <summary>
    /// Writes into the buff object it is given. A flag counts as on for any number but 0, and a key
    /// that is absent leaves its old value.
    /// </summary>
    public static void ParseGuildBuffJSONObject(JsonValue json, QZ_GuildBuff guildBuff)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("training")) ReadTraining(value, guildBuff.trainingStats);
            else if (key.Is("statsUp")) guildBuff.blessingStatsUp = value.Int != 0;
            else if (key.Is("moneyDropUp")) guildBuff.blessingMoneyDropUp = value.Int != 0;
            else if (key.Is("expUp")) guildBuff.blessingExpUp = value.Int != 0;
        }
    }

    /// <summary>Reads the reply to entering a quest, an arena match or a snatch. A failure passes to the caller.</summary>
    public void ParsePredictionJSONObject(JsonValue json)
    {
        // The rewards are replaced by new objects, so a reference taken before parsing goes stale,
        // while the lists and the buff, power and growth objects are kept and refilled. A reward
        // or power that is not an object is skipped. Switches differ on negative numbers: -1 turns
        // speedUp, auto and noCont off but spFull on.
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("id")) ID = value.Int;
            else if (key.Is("timestamp")) timestamp = value.Int;
            else if (key.Is("checkNumber1")) checkNumber1 = value.Int;
            else if (key.Is("bg")) BGID = value.Int;
            else if (key.Is("bgm")) BGM = AssetName.OrEmpty(value.Text);
            else if (key.Is("bossBgm")) bossBGM = AssetName.OrEmpty(value.Text);
            else if (key.Is("finishDrama")) finishDrama = value.Int;
            else if (key.Is("maxSection")) maxSection = value.Int;
            else if (key.Is("reward") && value.IsObject) (reward = new()).ParseJSONObject(value);
            else if (key.Is("firstReward") && value.IsObject) (firstReward = new()).ParseJSONObject(value);
            else if (key.Is("playerGuildBuff")) ParseGuildBuffJSONObject(value, playerGuildBuff);
            else if (key.Is("enemyGuildBuff")) ParseGuildBuffJSONObject(value, enemyGuildBuff);
            else if (key.Is("minionsPower") && value.IsObject) minionsPower.ParseJSONObject(value);
            else if (key.Is("bossPower") && value.IsObject) bossPower.ParseJSONObject(value);
            else if (key.Is("drama")) dramaList.Refill(value.Items.Select(ReadStories));
            else if (key.Is("speedUp")) speedUpEnabled = value.Number > 0;
            else if (key.Is("auto")) autoEnabled = value.Number > 0;
            else if (key.Is("playerParty")) playerParty.Refill(value.Objects.Select(ReadPartyMember));
            else if (key.Is("section")) sectionList.Refill(value.Objects.Select(ReadSection));
            else if (key.Is("noCont")) noCont = value.Number > 0;
            else if (key.Is("battleTimeLimit")) battleTimeLimit = value.Int;
            else if (key.Is("spFull")) isSpFull = value.Int != 0;
            else if (key.Is("pvpType")) pvpType = value.Int;
            else if (key.Is("exploreID")) exploreID = value.Int;
            else if (key.Is("ownerUID")) ownerUID = value.Int;
            else if (key.Is("raidUID")) raidUID = value.Int;
            else if (key.Is("raidQuestLevel")) raidQuestLevel = value.Int;
            else if (key.Is("raidBattleCount")) raidBattleCount = value.Int;
            else if (key.Is("enemyGrowth")) ParseEnemyGrowthJSONObject(value);
            else if (key.Is("bossGrowth")) ParseBossGrowthJSONObject(value);
            else if (key.Is("bossCharID")) bossCharID = value.Int;
            else if (key.Is("guildQuestChapter")) guildQuestChapter = value.Int;
            else if (key.Is("openTime")) openTime = value.Int;
            else if (key.Is("bossHP")) bossHP = value.Int;
            else if (key.Is("bossMaxHP")) bossMaxHP = value.Int;
            else if (key.Is("lastDamageNo")) lastDamageNo = value.Int;
        }

        // Reached only when no reader has thrown; after a failure the flag stays as it was, which
        // is false if Reset came first.
        loaded = true;
    }

    public void ParseEnemyGrowthJSONObject(JsonValue json) => ReadGrowth(json, enemyGrowth);

    public void ParseBossGrowthJSONObject(JsonValue json) => ReadGrowth(json, bossGrowth);

    /// <summary>
    /// An object overwrites only the gains it names: hp 5 read over 10, 20 and 30 leaves 5, 20 and
    /// 30. A value that is not an object sets all three to 0.
    /// </summary>
    static void ReadGrowth(JsonValue json, QZ_EnemyStatGrowth growth)
    {
        if (!json.IsObject) growth.Reset();
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("hp")) growth.hp = value.Int;
            else if (key.Is("atk")) growth.atk = value.Int;
            else if (key.Is("def")) growth.def = value.Int;
        }
    }

    /// <summary>
    /// The training is parsed into a fresh object and the old stats are zeroed before it is added,
    /// so reading a second reply replaces the bonus instead of doubling it.
    /// </summary>
    static void ReadTraining(JsonValue json, QZ_CharStats stats)
    {
        var training = new QZ_GuildTraining();
        training.ParseJSONObject(json);
        stats.Reset();
        stats.Add(training);
    }

    /// <summary>A refused name leaves an empty one, so that the later stories keep their turns.</summary>
    internal static List<string> ReadStories(JsonValue wave) =>
        [.. (wave.IsText ? [wave.Text] : wave.Texts).Select(AssetName.OrEmpty)];

    internal static QZ_CharData ReadPartyMember(JsonObject json)
    {
        var member = new QZ_CharData();
        member.ParsePredefinedPartyCharJSONObject(json);
        return member;
    }

    QZ_QuestSection ReadSection(JsonObject json)
    {
        var section = new QZ_QuestSection();
        section.ParseJSONObject(json);
        // Hands over the entry's own power objects, not their numbers. Both are filled in place,
        // so an enemy that holds the reference gets the right multipliers even when minionsPower
        // or bossPower comes after section in the reply.
        section.MapAllDefaultEnemyPower(minionsPower, bossPower);
        return section;
    }
}
