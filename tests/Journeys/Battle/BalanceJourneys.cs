/*
 * Guards the balance between keeper levels and quest difficulty. Each listed quest is entered once
 * and its battle is then loaded and auto-played five times, and the result must be five wins or
 * none. A change to levels, skills or enemies that makes any of them a close fight fails here.
 */
using Lanternfall.LocalServer.Quests;

namespace Lanternfall.Journeys.Battle;

/// <summary>The sample game's road on auto play, with keepers that have nothing but their levels.</summary>
public sealed class BalanceJourneys
{
    const int Battles = 5;

    [Theory]
    [InlineData(3, 1, new[] { 10000, 10101, 10102 }, new[] { 10205, 10301 })]
    [InlineData(5, 13, new[] { 10205, 10301 }, new[] { 20303 })]
    [InlineData(5, 24, new[] { 10305 }, new int[0])]
    public void A_party_wins_what_it_has_grown_into_and_loses_what_lies_beyond(int keepers, int level, int[] won, int[] lost)
    {
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(30);
            player.Field([.. new[] { 58, 74, 41, 83, 47 }.Take(keepers)], level);
            // Opens the quests of both chapters, so that each one listed can be entered.
            player.ClearThrough(10305);
            player.ClearThrough(20303);
        });

        Assert.All(won, quest => Assert.Equal(Battles, Wins(quest)));
        Assert.All(lost, quest => Assert.Equal(0, Wins(quest)));

        int Wins(int quest)
        {
            game.EnterQuest(quest);
            // Drops the quest's stories, which would otherwise interrupt auto play.
            QZ_QuestPrediction.Instance.dramaList.Clear();
            return Enumerable.Range(0, Battles).Count(_ =>
            {
                var battle = game.LoadBattle();
                battle.SetSpeed(8);
                return game.AutoPlay(battle);
            });
        }
    }
}
