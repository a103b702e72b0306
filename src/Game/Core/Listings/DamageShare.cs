namespace Lanternfall.Game.Core.Listings;

/// <summary>What one player has done to a boss that several fight.</summary>
public abstract class DamageShare(string playerName, int damage, int battleCount)
{
    /// <summary>The server does not send it.</summary>
    public int playerUID;

    public string playerName = playerName;
    public int damage = damage;
    public int battleCount = battleCount;
}
