namespace Lanternfall.Game.Net.Players;

/// <summary>Changes the player's name.</summary>
public sealed class KX_ClientRenamePlayer() : KX_Client("/qz_rename_player.php")
{
    protected override ReplyKey[] Keys => [new("name", value => Player.playerName = value.Text)];

    public void Execute(string newName) => Post(body => body.AddField("newName", newName));

    protected override void AfterKeys(JsonObject reply) => State.isDirty |= result;
}
