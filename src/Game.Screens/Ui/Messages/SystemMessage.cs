namespace Lanternfall.Game.Screens.Ui.Messages;

/// <summary>The system messages that several screens show. Any other is named by the screen that shows it.</summary>
public static class SystemMessage
{
    public const int NoMoney = 301;
    public const int NoItem = 412;
    public const int FriendRequestSent = 503;
    public const int NoStones = 602;

    const int DiskFullMessage = 19;

    /// <summary>Says that the disk of the data folder is full, and names the folder.</summary>
    public static string DiskFull() => string.Format(ST.sys(DiskFullMessage), Files.DataFolder);
}
