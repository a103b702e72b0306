namespace Lanternfall.Game.Net.Players;

/// <summary>Reports that the player has shared a character on a social network.</summary>
public sealed class KX_ClientFbShareChar() : KX_Client("/qz_fb_share_char.php")
{
    public void Execute(int charUID, int charID) => Post(body => body.AddDigits("charUID", charUID).AddDigits("charID", charID));
}
