/*
 * Follows one guild chapter from closed to partly beaten: the member pays for it out of guild
 * wealth, fights its first point once, then walks back from home to the map. Each stage sets up
 * the next, so the presses must keep their order. Results are checked on the screens and in the
 * server's own record of the boss.
 */
using Lanternfall.Journeys.Quests;
using Lanternfall.LocalServer.Guilds;

namespace Lanternfall.Journeys.Guilds;

public sealed class ChapterJourneys
{
    [Fact]
    public void A_member_opens_a_chapter_and_wears_its_first_boss_down()
    {
        using var journey = GuildSteps.AsMember();
        var wealth = journey.State.guildInfo.wealth;
        var chapters = journey.Visit<QZ_GuildQuestClass>("QuestsSign");
        journey.Snapshot("GuildQuestLayer-closed");
        Assert.False(journey.CanTap("Chapter1/OpenButton"));

        journey.Visit<QZ_GuildQuestResetClass>("Chapter0/OpenButton");
        Assert.True(journey.Sees($"{QZ_GuildQuestTable.Instance.Find(1)!.wealth}"));
        journey.Visit<QZ_GuildQuestClass>("ChapterOKButton");
        // The wealth was read before the chapter was opened, so exactly one price of 500 must be
        // gone from it.
        Assert.Equal(Figures.Grouped(wealth - 500), chapters.Wealth.Text);

        journey.Press("Chapter0/EnterButton");
        journey.WaitForMapPage();
        Assert.True(journey.Sees("0%"));
        Assert.False(journey.CanTap("Point/2"));

        journey.EditPartyFor(point: 1);
        journey.TapWhenReady("PartyStartButton");
        journey.WaitForScene(SceneNames.Battle);
        journey.TapWhenReady("AutoButton");
        journey.StepUntil(() => journey.Wire.SentTo("send_turn_record").Count == 2, frames: 6000, "the second turn's report");
        journey.StepSeconds(0.6f);
        journey.Snapshot("BattleScene-guild");
        journey.WaitForScene(SceneNames.BattleResult, frames: 40000);
        journey.ReadResult();
        journey.Snapshot("BattleResult-guild");
        // Damage is stored per uid. The 4000 must include a uid other than the player's, so fellow
        // members' blows count too.
        var dealt = journey.OnServer(player => player.Guild()!.Chapters[1].Bosses[30101].Dealt);
        Assert.Equal(4000, dealt.Values.Sum());
        Assert.Contains(dealt.Keys, uid => uid != journey.Player.UID);

        journey.TapWhenReady("ExitButton");
        journey.ArriveHome();
        journey.Press("GuildButton", "QuestsSign", "Chapter0/EnterButton");
        journey.WaitForMapPage();
        journey.Snapshot("BattleMapLayer-guild");
        Assert.True(journey.Sees("100%") && journey.Sees("33%"));
        Assert.True(journey.CanTap("Point/2"));
    }
}
