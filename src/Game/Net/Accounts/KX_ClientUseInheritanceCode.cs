/*
 * Posts the new UID, the code and the password, then copies the reply into the shared player,
 * quest, stock and lock data. AfterKeys relies on the keys having been read: only if the call
 * succeeded, it empties the inbox, saves the base data when the UID is not 0, and marks the game
 * as loaded.
 */
namespace Lanternfall.Game.Net.Accounts;

/// <summary>Takes over a player by transfer code and password.</summary>
public sealed class KX_ClientUseInheritanceCode() : KX_Client("/qz_use_inheritance_code.php")
{
    /// <summary>This endpoint's player record counts only when the verdict stands before it.</summary>
    bool hasMetSuccess;

    protected override ReplyKey[] Keys =>
    [
        new("result", value => hasMetSuccess = value.Flag),
        new("newUID", value => Player.UID = value.Int),
        new("creationTime", value => Player.creationTime = value.UInt),
        PlayerKeys.Record.OnlyWhen(_ => hasMetSuccess),
        QuestKeys.ClearStars with { Read = ReadClearedQuests },
        .. QuestKeys.DailyCounts,
        .. StockKeys.Collection,
        ReplyKey.IfArray("charLock", ReadLocks),
    ];

    public void Execute(int newUID, int inheritanceCode, int password) =>
        Post(body => body.AddField("newUID", newUID).AddField("code", inheritanceCode).AddField("password", password));

    protected override void AfterKeys(JsonObject reply)
    {
        if (!result) return;
        State.ClearInbox();
        if (Player.UID != 0) State.SaveBaseData(State.GetBaseDataPath());
        else KX_Log.Error("ERROR: CHECK: KX_ClientNewPlayer with UID == 0");
        State.baseLoaded = true;
        State.loaded = true;
        State.isDirty = true;
    }

    static void ReadClearedQuests(JsonValue stars)
    {
        // Old marks are dropped first. The stars must be read before the loop, which enters each
        // quest now in questClearData into questNewData under its own id.
        State.questNewData.Clear();
        QuestKeys.ClearStars.Read(stars);
        foreach (var questID in State.questClearData.Keys) State.questNewData[questID] = questID;
    }

    static void ReadLocks(JsonArray uids)
    {
        State.charLockData.Refill(uids.Ints);
        State.charLockUploaded = 1;
    }
}
