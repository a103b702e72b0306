namespace Lanternfall.LocalServer.Protocol;

/// <summary>Who may call an endpoint.</summary>
public enum Access
{
    /// <summary>An account with its checksum, naming one of its own players.</summary>
    Player,

    /// <summary>An account with its checksum.</summary>
    Account,

    Anyone,
}
