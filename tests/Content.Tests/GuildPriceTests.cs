/*
 * Holds the prices printed in two guild dialogs against the built server file and the guild quest
 * table, formatting the numbers with Figures.Grouped so that they compare as text.
 */
using Lanternfall.Game.Screens.Ui.Layouts;
using Lanternfall.Game.Screens.Ui.Pieces;

namespace Lanternfall.Content.Tests;

/// <summary>The guild's dialogs name fixed prices, which must be those that the server charges.</summary>
public sealed class GuildPriceTests
{
    const int FoundingFee = 3;
    const int ChapterPrice = 3;

    [Fact]
    public void The_founding_fee_and_the_chapter_price_are_those_charged()
    {
        var founding = JsonObject.Parse(File.ReadAllText(Path.Combine(BuiltContent.Folder, "server", "guilds.json")))!;
        Assert.Equal(Figures.Grouped(founding.IntOf("foundingPrice")), TextOf(Layout.GuildCreateLayer, FoundingFee));

        var chapters = BuiltContent.Table(QZ_GuildQuestTable.NAME)["guildQuest"]!.Members.ToList();
        Assert.NotEmpty(chapters);
        // One text stands for all chapters, so they must all cost the same.
        Assert.All(chapters, chapter =>
            Assert.Equal(Figures.Grouped(chapter.Value.IntOf("wealth")), TextOf(Layout.GuildQuestResetLayer, ChapterPrice)));
    }

    static string TextOf(Layout template, int line) => BuiltContent.Texts[UITextMeshClass.FirstId + (int)template + line];
}
