/*
 * Checks that each gift message a new player receives is shown uncut in its row, however its lines
 * are broken.
 */
namespace Lanternfall.Journeys.Rewards;

public sealed class GiftNoteJourneys
{
    [Fact]
    public void A_newcomer_s_gifts_read_whole_in_their_rows()
    {
        using var journey = Journey.AtHome();
        journey.Visit<QZ_PresentClass>("PresentButton");
        journey.Settle();
        journey.Snapshot("PresentLayer-newcomer");
        var rows = Stage.FindAll<QZ_PresentButtonClass>()
            .Where(row => row.Node.IsShown && row.GiftData.content.Length > 0).ToList();
        // Assert.All passes on an empty list, so without this line a box with no messages would
        // prove nothing.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.True(Words(row.TextMeshInfo.Text) == Words(row.GiftData.content),
            $"The row shows \"{row.TextMeshInfo.Text}\" of \"{row.GiftData.content}\"."));
    }

    /// <summary>
    /// Evens out spaces and line breaks: "a \n b" becomes "a b".
    /// </summary>
    static string Words(string text) => string.Join(' ', text.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
}
