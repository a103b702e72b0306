namespace Lanternfall.Game.Net.Characters;

/// <summary>Reports that the player has read a character's story.</summary>
public sealed class QZ_ClientClearCharDrama() : KX_Client("/qz_char_drama_clear.php", needDecode: true)
{
    public bool dramaClear { get; private set; }

    protected override ReplyKey[] Keys => [new("dramaClear", ReadClearedStory)];

    /// <param name="gainCharUID">The other owned character whom the story calls for, or 0.</param>
    public void Execute(int dramaID, int charUID, int gainCharUID) =>
        Post(body => body.AddField("dramaID", dramaID).AddField("charUID", charUID).AddField("gainCharUID", gainCharUID));

    void ReadClearedStory(JsonValue dramaID)
    {
        dramaClear = dramaID.Int != 0;
        if (dramaID.Int > 0) State.charDramaClearData.Add(dramaID.Int);
    }
}
