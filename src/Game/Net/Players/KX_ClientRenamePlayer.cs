namespace Lanternfall.Game.Net.Players;

/// <summary>Changes the player's name.</summary>
public sealed class KX_ClientRenamePlayer() : KX_Client("/qz_rename_player.php")
{
    /// <summary>Stays empty unless a caller hands over characters: a reply carries none.</summary>
    public List<QZ_CharData> charList { get; } = [];

    protected override ReplyKey[] Keys => [new("name", value => Player.playerName = value.Text)];

    public void Execute(string newName) => Post(body => body.AddField("newName", newName));

    public void ParseCharDictJSONObject(JsonObject characters) =>
        charList.AddRange(characters.MemberObjects().Select(Records.Character));

    protected override void AfterKeys(JsonObject reply) => State.isDirty |= result;
}
