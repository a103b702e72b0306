namespace Lanternfall.Game.Net;

public abstract partial class KX_Client
{
    public const string KX_RESPOND_TAG = "KX_SERVER_RESPOND:";
    public const string KX_REPLY_1_TAG = "_REPLY1_:";

    const int IncompleteReplyMessage = 9001;

    /// <summary>The server's verdict. The keys of a refusal are applied like any others.</summary>
    public bool result { get; protected set; }

    /// <summary>The server's message for the player.</summary>
    public string promptMsg { get; private set; } = "";

    public string errorMsg { get; protected set; } = "";

    /// <summary>The player id that the reply echoed, or 0.</summary>
    public int UID { get; private set; }

    public bool clientParseError { get; private set; }

    public bool serverParseError { get; private set; }

    /// <summary>The server refuses this version of the client.</summary>
    public bool versionFail { get; private set; }

    /// <summary>The server wants the client to return to the title.</summary>
    public bool backTitle { get; private set; }

    /// <summary>What came could not be kept, because the disk of the data folder is full.</summary>
    public bool IsDiskFull { get; protected set; }

    /// <summary>Why what came could not be kept in the data folder, where that and not the server failed; else null.</summary>
    public string? NotKept { get; protected set; }

    /// <summary>The request's own reply keys. They are applied in the order of the reply, not of this list.</summary>
    protected virtual ReplyKey[] Keys => [];

    /// <summary>Runs after the common keys. If it throws, the reply counts as unreadable and what was written stays.</summary>
    protected virtual void ParseReply(JsonObject reply)
    {
        BeforeKeys(reply);
        reply.ReadKeys(Keys);
        AfterKeys(reply);
        if (redraw.HasFlag(Redraw.StatusBar)) State.isDirty = true;
        if (redraw.HasFlag(Redraw.GuildPanel)) State.isGuildDataDirty = true;
    }

    protected virtual void BeforeKeys(JsonObject reply)
    {
    }

    protected virtual void AfterKeys(JsonObject reply)
    {
    }

    /// <summary>Turns a success that lacks what it must bring into a refusal, with a message for the player.</summary>
    protected void RejectAsIncomplete(string complaint)
    {
        KX_Log.Error(complaint);
        result = false;
        promptMsg = ST.sys(IncompleteReplyMessage);
    }

    void TakeReply(string text)
    {
        try
        {
            if (Payload.Parse(PayloadOf(text)) is not { } reply)
            {
                clientParseError = true;
                return;
            }

            ParseCommonReply(reply);
            ParseReply(reply);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            // The reply was read; only a file that it brings could not be written, which its own message names.
            KX_Log.Error("ERROR: " + failure.Message);
            clientParseError = true;
            IsDiskFull = Files.IsDiskFull(failure);
            NotKept = failure.Message;
        }
        catch (Exception failure)
        {
            KX_Log.Error("ERROR: respond text parsing error");
            KX_Log.Error("Exception:" + failure);
            clientParseError = true;
        }
    }

    string PayloadOf(string text)
    {
        if (Payload.After(KX_REPLY_1_TAG, text) is { } enciphered) return TrafficKey.Decrypt(enciphered);
        if (Payload.After(KX_RESPOND_TAG, text) is { } payload) return needDecode ? TrafficKey.Decrypt(payload) : payload;
        return "";
    }

    void ParseCommonReply(JsonObject reply) => reply.ReadKeys(
    [
        new("result", value => result = value.Flag),
        new("serverParseError", value => serverParseError = value.Flag),
        new("versionFail", value => versionFail = value.Flag),
        new("promptMsg", value => promptMsg = value.Text),
        new("backTitle", value => backTitle = value.Flag),
        new("UID", value => UID = value.Int),
    ]);
}
