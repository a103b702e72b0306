/*
 * Posts the invitation code and reads no keys of its own from the reply.
 */
namespace Lanternfall.Game.Net.Accounts;

/// <summary>Uses a friend's invitation code.</summary>
public sealed class KX_ClientUseInviteCode() : KX_Client("/qz_use_invite_code.php", redraw: Redraw.StatusBar)
{
    public void Execute(int inviteCode) => Post(body => body.AddField("code", inviteCode));
}
