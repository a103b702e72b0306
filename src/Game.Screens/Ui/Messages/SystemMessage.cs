namespace Lanternfall.Game.Screens.Ui.Messages;

/// <summary>The system messages that several screens show. Any other is named by the screen that shows it.</summary>
public static class SystemMessage
{
    public const int NoMoney = 301;
    public const int NoItem = 412;
    public const int FriendRequestSent = 503;
    public const int NoStones = 602;

    const int DiskFullMessage = 19;
    const int NotKeptMessage = 20;

    /// <summary>Says that the disk of the data folder is full, and names the folder.</summary>
    public static string DiskFull() => string.Format(ST.sys(DiskFullMessage), Files.DataFolder);

    /// <summary>Says that what the server sent could not be kept on this device, and why.</summary>
    public static string NotKept(string why) => string.Format(ST.sys(NotKeptMessage), why);

    /// <summary>What the player reads of a reply or a file that came and could not be kept, or null where none came.</summary>
    public static string? NotKept(KX_Client exchange) =>
        exchange.IsDiskFull ? DiskFull() : exchange.NotKept is { } why ? NotKept(why) : null;
}
