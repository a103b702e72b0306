namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>The rule for a guild's name as it is typed.</summary>
static class GuildNames
{
    const int Width = 10;

    public static string Cut(string name) => StringCommand.Limit(name, Width, autoDot: false)!;
}
