namespace Lanternfall.Game.Net.Accounts;

/// <summary>Creates this device's account and writes the account file.</summary>
public sealed class QZ_ClientAccountNew() : KX_Client("/qz_account_new.php")
{
    protected override ReplyKey[] Keys =>
    [
        new("UID", value => Account.UID = value.Text),
        new("checksum", value => Account.checksum = value.UInt),
        new("creationTime", value => Account.creationTime = value.UInt),
    ];

    /// <summary>The account that the device had before the reply, for when the new one cannot be kept.</summary>
    (string, uint, uint) earlierAccount;

    static QZ_AccountData Account => State.accountData;

    public void Execute() => Post();

    protected override void ParseReply(JsonObject reply)
    {
        if (result && string.IsNullOrEmpty(reply.LastOf("UID")?.Text))
        {
            RejectAsIncomplete("ERROR: CHECK: QZ_ClientAccountNew with UID == 0");
            return;
        }

        base.ParseReply(reply);
    }

    protected override void BeforeKeys(JsonObject reply) => earlierAccount = Account.Identity;

    protected override void AfterKeys(JsonObject reply)
    {
        if (result) Account.Keep(State.GetAccountDataPath(), earlierAccount);
    }
}
