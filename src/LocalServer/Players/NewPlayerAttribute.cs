namespace Lanternfall.LocalServer.Players;

/// <summary>Marks a <c>static void Name(Player player)</c> that gives every new real player a feature's part.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NewPlayerAttribute : Attribute;
