namespace Lanternfall.Game.Net.Summoning;

/// <summary>Fetches the summon offerings that are running.</summary>
public sealed class QZ_ClientGetGachaList() : KX_Client("/qz_get_gacha_list.php")
{
    /// <summary>Whose offerings to list: everyone's, or those of a player who is still in the tutorial.</summary>
    public enum QZ_GachaPhase
    {
        GACHA_NORMAL_PHASE = 0,
        GACHA_TUTORIALL_PHASE = 1,
    }

    protected override ReplyKey[] Keys => [new("list", ParseGachaListObject), .. ServerKeys.ContentTimestamps];

    public void Execute(QZ_GachaPhase phase) => Post(body => body.AddField("phase", (int)phase));

    static void ParseGachaListObject(JsonValue offerings)
    {
        var list = QZ_GachaList.Instance;
        list.Reset();
        foreach (var json in offerings.MemberObjects())
        {
            list.infoList.Add(Records.Filled(new QZ_GachaInfo(), offering => offering.ParseGachaInfoObject(json)));
        }
    }
}
