namespace Lanternfall.Game.Net.Players;

/// <summary>Tells the server where to send push notices.</summary>
public sealed class KX_ClientSetPushToken() : KX_Client("/qz_set_push_token.php")
{
    public void Execute(int providerID, string token) =>
        Post(body => body.AddField("provider", providerID).AddField("token", token));
}
