namespace Lanternfall.LocalServer.Players;

/// <summary>The features that open at a player level, by their keys in the table that the client reads too.</summary>
static class Features
{
    public const string Exploring = "explore";
    public const string Arena = "pvp";
    public const string Guilds = "guild";

    public static void RequireFeature(this Player player, string feature)
    {
        var level = player.Content.Table<Dictionary<string, int>>("QZ_FeatureTable")[feature];
        Refusal.If(player.Level < level, $"This opens at level {level}.");
    }
}
