/*
 * Posts the wanted setting, but changes the local flag only when the reply carries
 * pushNotificationEnabled, so a timeout leaves it as it was.
 */
namespace Lanternfall.Game.Net.Players;

/// <summary>Switches push notices on or off.</summary>
public sealed class KX_ClientSetPushEnabled() : KX_Client("/qz_set_push_enabled.php")
{
    protected override ReplyKey[] Keys => [new("pushNotificationEnabled", value => State.pushNotificationEnabled = value.Flag)];

    public void Execute(bool isEnabled) => Post(body => body.AddField("isEnabled", isEnabled));
}
