/*
 * Builds a notice row, fills it through SetNotic and compares the places of its labels, banner and
 * click box with worked measures. The row's origin is its top edge, so positions are negative and
 * grow downwards. One step of the run comes between filling and measuring.
 */
using Lanternfall.Game.Screens.Rewards.Notices;

namespace Lanternfall.Game.Screens.Tests;

public sealed class NoticeRowTests
{
    /// <summary>
    /// The picture is scaled to the row's width of 560, so 280 x 140 becomes 280 high and the
    /// summary starts 20 below it, at -300; a second line follows 35 lower. A title takes 30 first:
    /// 20 x 40 becomes 1120 high and puts the summary at -30 - 1120 - 20 = -1170. The height is the
    /// date's depth plus 15.
    /// </summary>
    [Theory]
    [InlineData("Lanterns", 0, 0, "One", new float[] { -50 }, -130, 145)]
    [InlineData("", 280, 140, "One\nTwo", new float[] { -300, -335 }, -410, 425)]
    [InlineData("Lanterns", 20, 40, "One", new float[] { -1170 }, -1250, 1265)]
    public void A_row_stacks_title_picture_summary_and_date_by_the_rows_measures(
        string title, int pictureWidth, int pictureHeight, string summary, float[] lines, float dateY, float height)
    {
        using var run = new ScreenRun();
        var row = QZ_NoticeButtonClass.Build("New");
        Stage.Add(row.Node, Stage.Find(UiCamera.Center));
        var picture = pictureWidth == 0 ? null : Texture.Generate(pictureWidth, pictureHeight, (_, _) => Color.White);
        var notice = new QZ_Notice { ID = 1, title = title, summary = summary, startTime = "29-12-2026 10:0:0" };

        row.SetNotic(notice, picture, null!);
        run.StepSeconds(0.1f);

        var shown = row.Node.GetAllBelow<Label>().Where(label => label.Node.IsShown).ToList();
        Assert.Equal(lines, shown.Where(label => label.Node.Name.StartsWith("Summary")).Select(label => label.Node.Y));
        // The time of day is dropped and a space is put in front of the date.
        Assert.Equal((" 29-12-2026", dateY), shown.Where(label => label.Node.Name == "Time").Select(label => (label.Text, label.Node.Y)).Single());
        var box = row.Node.Require<Button>();
        Assert.Equal((height, new Vector2(560, height), new Vector2(0, -height / 2)), (row.GetHight(), box.Size, box.Center));
        // A picture narrower than 32 is not shown, yet the third case still keeps its room.
        Assert.Equal(pictureWidth >= 32, row.Banner.Node.IsShown);
        if (picture is not null) Assert.Equal(title.Length > 0 ? -30 : 0, row.Banner.Node.Y + row.Banner.Size.Y / 2);
    }

    [Fact]
    public void A_start_that_cannot_be_read_shows_no_date()
    {
        using var run = new ScreenRun();
        var row = QZ_NoticeButtonClass.Build("New");
        Stage.Add(row.Node, Stage.Find(UiCamera.Center));

        row.SetNotic(new QZ_Notice { ID = 1, title = "Lanterns", summary = "One", startTime = "soon" }, null, null!);
        run.StepSeconds(0.1f);

        Assert.False(row.Node.GetAllBelow<Label>().Single(label => label.Node.Name == "Time").Node.IsShown);
    }
}
