namespace Lanternfall.LocalServer.Tables;

/// <summary>One player level: the total experience at which it begins, and its limits.</summary>
public sealed record PlayerLevel(int Level, int Exp, int Stamina, int BonusStamina, int CharMaxLv, int Friend);
