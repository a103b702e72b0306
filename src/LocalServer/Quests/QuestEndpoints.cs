/*
 * Sends a request to enter a quest on to the method that bears a QuestEntry mark for the quest's
 * kind, as QuestBattle.Enter does for three of them. Beside that it serves the event quests and
 * records tutorial steps as cleared quests. Announce adds the player's stars and today's counts to
 * a reply on entering the world.
 */
namespace Lanternfall.LocalServer.Quests;

/// <summary>Entering quests, the event list and the tutorial's flags.</summary>
static class QuestEndpoints
{
    /// <summary>
    /// Keyed by kind, so two methods marked for the same kind make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<QuestKind, Func<Call, Quest, Reply>> Entries =
        Marked.Methods<QuestEntryAttribute, Func<Call, Quest, Reply>>().ToDictionary(way => way.Mark.Kind, way => way.Method);

    [Endpoint("enter_quest", Repeat.Replay)]
    static Reply Enter(Call call)
    {
        var quest = call.Content.Quests[call.Int("questID")];
        return Entries.TryGetValue(quest.Type, out var enter) ? enter(call, quest) : throw new Refusal("This quest is not open.");
    }

    [Endpoint("get_event_info", Repeat.Rerun)]
    static Reply Events(Call call) => Reply.Of(new { @event = call.Content.ServerFile<JsonArray>("event-quests") })
        .With(ContentVersions.Timestamps(call.Content));

    /// <summary>
    /// Setting a flag twice leaves its stars at 100, so a rerun does no harm. The list check keeps
    /// real quests from being cleared this way.
    /// </summary>
    [Endpoint("set_tutorial_flag", Repeat.Rerun)]
    static Reply SetTutorialFlag(Call call)
    {
        var flag = call.Int("questID");
        Refusal.Unless(QuestProgress.TutorialFlags.Contains(flag), "That is not a step of the tutorial.");
        call.Player.Clear(flag, StarRecord.Won);
        return Reply.Done;
    }

    [WorldEntry]
    static void Announce(Player player, Reply reply) => reply.With(new
    {
        questClearStars = player.State<QuestLog>().Stars,
        questDailyCount = player.Today<QuestDay>().Plays,
        questResetDailyCount = player.Today<QuestDay>().Resets,
    });
}
