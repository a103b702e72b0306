/*
 * Offers the guild policies in the shared single-choice dialog, either as a filter that sends
 * nothing or to change the own guild's policy on the server before the callback runs.
 */
namespace Lanternfall.Game.Screens.Guild.Editors;

/// <summary>Picks a guild's policy.</summary>
public sealed class QZ_GuildPolicyEditClass : GuildChoiceEditor<QZ_GuildPolicyEditClass>
{
    public const int FirstLine = 80;

    const int Choices = 5;

    public static string Describe(int textBase, int policy) => ST.s(textBase + FirstLine + policy);

    /// <summary>As a filter.</summary>
    public void Show(string title, int textBase, int current, Action<int> callback) =>
        SetState(title, Policies(textBase), current, sends: false, callback);

    /// <summary>For the player's own guild.</summary>
    public void Show(string title, int textBase, Action callback) =>
        SetState(title, Policies(textBase), OwnGuild.Info.policy, sends: true, _ => callback());

    protected override void Send() => Send<QZ_ClientGuildSetPolicy>(request => request.Execute(Choice));

    /// <summary>
    /// The list ends at the first policy without a text: if the text for key 3 is empty, keys 0 to
    /// 2 are offered, even if key 4 has one.
    /// </summary>
    static IEnumerable<(int, string)> Policies(int textBase) =>
        Enumerable.Range(0, Choices)
            .Select(key => (key, Text: Describe(textBase, key))).TakeWhile(policy => policy.Text.Length > 0);
}
