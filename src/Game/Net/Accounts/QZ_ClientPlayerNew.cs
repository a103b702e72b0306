/*
 * Posts the name and turns the reply into a new saved game. ParseReply first looks for the
 * player's UID without storing anything, and rejects a successful reply that has none. Otherwise
 * the base class reads the keys into Player and charList, and AfterKeys replaces the stored
 * characters and saves.
 */
namespace Lanternfall.Game.Net.Accounts;

/// <summary>Creates a player in the chosen world, and saves the new game with its starting characters.</summary>
public sealed class QZ_ClientPlayerNew() : KX_Client("/qz_player_new.php", needDecode: true)
{
    public List<QZ_CharData> charList { get; } = [];

    protected override ReplyKey[] Keys =>
    [
        new("UID", value => Player.UID = value.Int),
        new("creationTime", value => Player.creationTime = value.UInt),
        PlayerKeys.Record.OnlyWhen(_ => result),
        new("character", value => charList.AddRange(value.MemberObjects().Select(Records.Character))),
    ];

    public void Execute(string name) => Post(body => body.AddField("name", name));

    protected override void ParseReply(JsonObject reply)
    {
        KX_Log.Log("QZ_ClientPlayerNew ParseReply");
        if (result && NewPlayerUID(reply) == 0)
        {
            RejectAsIncomplete("ERROR: CHECK: QZ_ClientPlayerNew with UID == 0");
            return;
        }

        base.ParseReply(reply);
    }

    protected override void AfterKeys(JsonObject reply)
    {
        if (!result) return;
        State.SaveBaseData(State.GetBaseDataPath());
        // The old characters go before the new ones are stored, since the wipe would otherwise
        // take both.
        State.DeleteAllCharacter();
        StockKeys.Store(charList);
        State.SetDefaultParty();

        KX_Log.Warning("New Game save");
        State.baseLoaded = true;
        State.loaded = true;
        State.Save();
        State.BackupSave();
        State.isDirty = true;
    }

    /// <summary>The id may stand at the top of the reply, in its player record, or in both.</summary>
    static int NewPlayerUID(JsonObject reply)
    {
        // Stays 0 when neither place has the id, which makes ParseReply reject the reply; with
        // both, the one read last counts.
        var uid = 0;
        ReplyKey uidKey = new("UID", value => uid = value.Int);
        reply.ReadKeys([uidKey, new("player", player => player.ReadKeys([uidKey]))]);
        return uid;
    }
}
