namespace Lanternfall.Game.Net.Worlds;

/// <summary>Asks when the server's events and content packages last changed. Any readable reply counts as a success.</summary>
public sealed class KX_ClientGetContentTimestamp() : KX_Client("/qz_get_content_timestamp.php")
{
    protected override ReplyKey[] Keys => ServerKeys.ContentTimestamps;

    public void Execute() => Post();

    protected override void AfterKeys(JsonObject reply) => result = true;
}
