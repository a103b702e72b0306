namespace Lanternfall.LocalServer.Gifts;

/// <summary>On how many days a player has come.</summary>
public sealed class LoginRecord
{
    public int Days { get; set; }

    public int DaysThisMonth { get; set; }

    public DateOnly LastDay { get; set; }
}
