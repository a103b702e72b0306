namespace Lanternfall.Game.Net.Accounts;

/// <summary>Fetches the code with which another device can take over this account.</summary>
public sealed class QZ_ClientNewBindingCode() : KX_Client("/qz_new_binding_code.php")
{
    protected override ReplyKey[] Keys =>
    [
        new("code", value => State.bindingCode = value.Text),
        new("timestamp", value => State.bindingTime = value.Int),
        new("expiryTime", value => State.bindingExpiryTime = value.Int),
    ];

    /// <param name="inviteCode">Not sent.</param>
    public void Execute(int inviteCode) => Post();
}
