namespace Lanternfall.Game.Screens.Ui.Messages;

/// <summary>The numbers of the system messages that several screens show. One that a single screen shows is named there.</summary>
public static class SystemMessage
{
    public const int NoMoney = 301;
    public const int NoItem = 412;
    public const int FriendRequestSent = 503;
    public const int NoStones = 602;
}
