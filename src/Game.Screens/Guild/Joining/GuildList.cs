/*
 * Lays out a scrolling list of guild rows and closes the gap when one is dealt with. List fills
 * the rows, and RemoveButton hides the row it is given; both end in Arrange, which places the
 * active rows from the top.
 */
namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>A page that lists guilds, from which rows drop out as the player deals with them.</summary>
public abstract class GuildList : Component
{
    const float RowPitch = 0.23f;
    const float EndMargin = 0.1f;

    public ScrollArea ScrollableArea = null!;
    public QZ_GuildSearchButtonClass DummyGuild = null!;
    public Node Empty = null!;

    readonly List<QZ_GuildSearchButtonClass> ResultList = [];

    public void RemoveButton(QZ_GuildSearchButtonClass row)
    {
        row.Node.Active = false;
        Arrange();
    }

    protected void List(List<QZ_GuildInfo> guilds)
    {
        Rows.Show(ResultList, DummyGuild, guilds.Count, Rows.Down(RowPitch), (row, i) => row.SetInfo(guilds[i], this));
        Arrange();
    }

    void Arrange()
    {
        // Hidden rows stay in ResultList but take no space: three shown rows give a length of 0.23
        // * 3 + 0.1 = 0.79.
        var shown = ResultList.FindAll(row => row.Node.Active);
        foreach (var (index, row) in shown.Index()) row.Node.Y = DummyGuild.Node.Y - RowPitch * index;
        ScrollableArea.ContentLength = RowPitch * shown.Count + EndMargin;
        Empty.Active = shown.Count == 0;
    }
}
