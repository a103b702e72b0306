namespace Lanternfall.Game.Net.Players;

/// <summary>Chooses the character who stands on the home screen.</summary>
public sealed class QZ_ClientPlayerSetHomeChar() : KX_Client("/qz_player_set_home_char.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [new("homeCharID", value => Player.playerHomeChar = value.Int)];

    /// <param name="id">The id of the character, or of its skin.</param>
    public void Execute(int id, int uid) => Post(body => body.AddField("charID", id).AddField("charUID", uid));
}
