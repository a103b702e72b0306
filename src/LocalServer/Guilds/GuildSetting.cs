namespace Lanternfall.LocalServer.Guilds;

/// <summary>content/server/guilds.json: the terms of founding, the invented guilds, and what invented members say.</summary>
public sealed record GuildSetting(
    int FoundingPrice, GuildSetting.Template Founded, GuildSetting.Template[] Invented,
    string[] Hellos, string[] Greetings, string[] Answers)
{
    /// <summary>A guild as it begins. The first of its members presides, and the second stands in.</summary>
    /// <param name="Levels">Those of the plaza, the shop, the training yard and the quest board.</param>
    public sealed record Template(
        string Name, int Icon, int Policy, int MinPlayerLevel, int Wealth, int[] Levels, int TrainingCap,
        string Notice, string Intro, int[] Members);
}
