namespace Lanternfall.Journeys.Guilds;

public sealed class ChapterJourneys
{
    [Fact]
    public void A_member_opens_a_chapter_and_enters_its_map()
    {
        using var journey = GuildSteps.AsMember();
        var wealth = journey.State.guildInfo.wealth;
        var chapters = journey.Open<QZ_GuildQuestClass>("QuestsSign");
        Assert.False(journey.CanTap("Chapter1/OpenButton"));

        journey.Open<QZ_GuildQuestResetClass>("Chapter0/OpenButton");
        Assert.True(journey.Sees($"{QZ_GuildQuestTable.Instance.Find(1)!.wealth}"));
        journey.Open<QZ_GuildQuestClass>("ChapterOKButton");
        Assert.Equal(Figures.Grouped(wealth - 500), chapters.Wealth.Text);

        journey.Press("Chapter0/EnterButton");
        journey.StepUntil(() => journey.CanTap("Point/1"));
        journey.Settle();
        journey.Snapshot("BattleMapLayer-guild");
        Assert.True(journey.Sees("0%"));
        Assert.False(journey.CanTap("Point/2"));
    }
}
