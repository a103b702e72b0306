/*
 * Offers the minimum player levels in the shared single-choice dialog. One Show only hands the
 * choice back to its caller; the other starts from the guild's current level and sends the choice
 * to the server before calling back.
 */
namespace Lanternfall.Game.Screens.Guild.Editors;

/// <summary>Picks the level that a player needs to join a guild.</summary>
public sealed class QZ_GuildConditionEditClass : GuildChoiceEditor<QZ_GuildConditionEditClass>
{
    public const int AnyLevelLine = 90;
    public const int FromLevelLine = 91;

    const int Step = 10;
    const int Choices = 20;

    public static string Describe(int textBase, int level) =>
        string.Format(ST.s(textBase + (level == 0 ? AnyLevelLine : FromLevelLine)), level);

    /// <summary>As a filter.</summary>
    public void Show(string title, int textBase, int current, Action<int> callback) =>
        SetState(title, Levels(textBase), current, sends: false, callback);

    /// <summary>For the player's own guild.</summary>
    public void Show(string title, int textBase, Action callback) =>
        SetState(title, Levels(textBase), OwnGuild.Info.minPlayerLevel, sends: true, _ => callback());

    protected override void Send() => Send<QZ_ClientGuildSetMinPlayerLevel>(request => request.Execute(Choice));

    /// <summary>
    /// Gives 0, 10, 20 and so on up to 190; the key is the level itself.
    /// </summary>
    static IEnumerable<(int, string)> Levels(int textBase) =>
        Enumerable.Range(0, Choices).Select(i => (i * Step, Describe(textBase, i * Step)));
}
