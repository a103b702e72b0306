namespace Lanternfall.Game.Net.Worlds;

/// <summary>Asks whether the server accepts this client now.</summary>
public sealed class KX_ClientCheckServer() : KX_Client("/qz_check_server.php")
{
    /// <summary>The server's message belongs on the notice board, not in a message box.</summary>
    public bool showNotice { get; private set; }

    protected override ReplyKey[] Keys => [new("showNotice", value => showNotice = value.Flag)];

    public void Execute() => Post();
}
