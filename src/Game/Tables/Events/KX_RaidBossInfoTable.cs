/*
 * Keeps the listed raid bosses in one shared list and reads them from server replies. ParseList
 * makes a record for each object under "list", has ParseRaidBossInfoJSONObject fill it, and
 * appends it to bossList. Nothing here empties the list except Reset, so without a Reset a second
 * ParseList leaves the earlier records in front of the new ones. The two Debug methods start
 * routines that run beside this and do not touch bossList themselves.
 */
namespace Lanternfall.Game.Tables.Events;

/// <summary>The bosses of the current raid event, as the server last listed them.</summary>
public sealed class KX_RaidBossInfoTable : Singleton<KX_RaidBossInfoTable>
{
    public readonly List<KX_RaidBossInfo> bossList = [];

    public static KX_RaidBossInfoTable Instance => FindOrCreate("RaidBossTable");

    protected override bool LastsWholeRun => true;

    /// <summary>Appends to the record's damage list: reset a record before refilling it.</summary>
    public static void ParseRaidBossInfoJSONObject(JsonValue json, KX_RaidBossInfo boss)
    {
        foreach (var (key, value) in json.Members)
        {
            // A key that is absent leaves its field as it was, and an unknown key is ignored. A
            // repeated key overwrites the earlier value, except damageList, whose entries add up.
            if (key.Is("ownerUID")) boss.ownerUID = value.Int;
            else if (key.Is("raidUID")) boss.raidUID = value.Int;
            else if (key.Is("timestamp")) boss.timestamp = value.Int;
            else if (key.Is("level")) boss.level = value.Int;
            else if (key.Is("questID")) boss.questID = value.Int;
            else if (key.Is("state")) boss.state = value.Int;
            else if (key.Is("bossHP")) boss.bossHP = value.Int;
            else if (key.Is("bossMaxHP")) boss.bossMaxHP = value.Int;
            else if (key.Is("shared")) boss.shared = value.Flag;
            else if (key.Is("battleCount")) boss.battleCount = value.Int;
            else if (key.Is("ownerName")) boss.ownerName = value.Text;
            else if (key.Is("ownerCharID")) boss.ownerCharID = value.Int;
            else if (key.Is("damageList")) boss.damageList.AddRange(ReadContributions(value));
            else if (key.Is("timeLeft")) boss.timeLeft = value.Int;
        }
    }

    /// <summary>
    /// Empties the list in place, so code that holds a reference to bossList sees it emptied too.
    /// </summary>
    public void Reset() => bossList.Clear();

    /// <summary>Appends the bosses of a reply.</summary>
    public void ParseList(JsonValue reply)
    {
        foreach (var entry in reply.ObjectsUnder("list"))
        {
            // A new record for each entry keeps one boss's fields and damage list from carrying
            // over into the next.
            var boss = new KX_RaidBossInfo();
            ParseRaidBossInfoJSONObject(entry, boss);
            bossList.Add(boss);
        }
    }

    /// <summary>Fetches the list without an overlay or a retry; failures only reach the log.</summary>
    public void DebugGetRaidBossList()
    {
        KX_Client.NewSeqNo();
        Start(SendGetRaidBossList());
    }

    /// <summary>Takes a sequence number and sends nothing.</summary>
    public void DebugEnterRaidBossByIndex(int index)
    {
        KX_Client.NewSeqNo();
        Start(SendEnterRaidBossByIndex(index));
    }

    static List<KX_RaidContribution> ReadContributions(JsonValue json)
    {
        var shares = new List<KX_RaidContribution>();
        DamageShares.Read(json, shares, (name, damage, battles) => new KX_RaidContribution(name, damage, battles));
        return shares;
    }

    static Routine SendGetRaidBossList()
    {
        var request = new KX_ClientGetRaidBossList();
        request.Execute();
        do
        {
            yield return Wait.Frame;
            // The timeout is tested before the reply, so a request that has timed out ends here
            // without its reply being checked.
            if (request.IsTimeout())
            {
                KX_Log.Error("Timeout");
                yield break;
            }
        }
        while (!request.CheckReply());

        // The result flag is looked at only once parsing has reported no error.
        if (request.ParseError()) KX_Log.Error("Parse Reply Fail");
        else if (!request.result) KX_Log.Error("Fail");
    }

    static Routine SendEnterRaidBossByIndex(int index)
    {
        yield return Wait.Frame;
    }
}
