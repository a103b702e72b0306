/*
 * Carries one raid boss's state as plain fields, which Reset returns to their initial values so
 * that the instance can be used again.
 */
namespace Lanternfall.Game.Tables.Events;

/// <summary>A boss that several players fight in turn, as the server last described it.</summary>
public sealed class KX_RaidBossInfo
{
    public int ownerUID;
    public int raidUID;
    public int timestamp;
    public int level;
    public int questID;
    public int state;
    public int bossHP;
    public int bossMaxHP;
    public bool shared;
    public int battleCount;
    public string ownerName = "";
    public int ownerCharID;
    public int timeLeft;
    public readonly List<KX_RaidContribution> damageList = [];

    /// <summary>
    /// Empties damageList in place, so whoever holds the list sees it emptied too. A new field must
    /// be added here, or its old value survives.
    /// </summary>
    public void Reset()
    {
        ownerUID = raidUID = timestamp = level = questID = state = bossHP = bossMaxHP = battleCount = ownerCharID = timeLeft = 0;
        shared = false;
        ownerName = "";
        damageList.Clear();
    }
}
