/*
 * Checks the player's profile: renaming, choosing an icon, wearing a title and the experience
 * shown. Tests arrange the player on the local server, act through the profile's tabs, and compare
 * the screen, the client's state and the server's own record, which can differ when a request is
 * refused. Rename is the shared path through the name panel and leaves the outcome to its caller.
 */
using Lanternfall.LocalServer.Achievements;

namespace Lanternfall.Journeys.Home;

public class ProfileJourneys
{
    [Fact]
    public void A_new_name_icon_and_title_are_kept_and_shown()
    {
        using var journey = Journey.AtHome(player =>
        {
            player.State<AchievementBook>().Titles.Add(101);
            player.Skins.Add(158);
            (player.PaidStones, player.FreeStones) = (3000, 1010);
        });
        journey.Visit<QZ_PlayerProfileMainClass>("ProfileButton");
        // 3000 paid and 1010 free stones add up to 4010, and the three figures are written without
        // a thousands separator.
        Assert.True(journey.Sees("4010") && journey.Sees("3000") && journey.Sees("1010") && !journey.Sees("3,000"));
        Rename(journey, "Robin Redcap");

        foreach (var tab in new[] { "KeepersTab", "TipsTab" })
        {
            journey.Tap(tab);
            journey.Settle();
            journey.Snapshot("Profile" + tab);
        }

        journey.Tap("IconTab");
        journey.Press("IconButton1");
        journey.Snapshot("PlayerPortraitPage");
        var offered = Stage.Find<QZ_PlayerPortraitClass>()!.ButtonIconList;
        // Owning skin 158 is what offers icon 20158. It stands second, so IconButton1, counted
        // from zero, picks it.
        Assert.Equal([20058, 20158, 20074, 20041], offered.Select(button => button.IconID));
        journey.Tap("IconConfirmButton");
        journey.Settle();
        // Once confirmed, the chosen icon is the current one, and there is nothing left to
        // confirm.
        Assert.False(journey.CanTap("IconConfirmButton"));

        journey.Tap("TitlesTab");
        journey.TapWhenReady("Title0");
        journey.Press("MessageOK");
        journey.Snapshot("PlayerTitlePage");
        var titles = Stage.Find<QZ_PlayerTitleClass>()!;
        Assert.Equal(("Light of the Vale", true), (titles.TextMeshTitleName.Text, titles.SelectIcon.Active));
        // Title 101 is the one earned here, so the second row cannot be chosen, yet its info
        // button still answers and tells how to earn it.
        Assert.False(journey.CanTap("Title1"));
        journey.Tap("Title1/TitleInfoButton");
        journey.WaitForText("eight keepers");
        journey.TapWhenReady("MessageClose");

        journey.BackTo<QZ_HomeInfoClass>();
        Assert.True(journey.Sees("Robin Redcap"));
        Assert.Contains("20158", QZ_TopBarClass.Live.icon.GetIcon()!.Name);
        // Read from the server's player, since the screen alone would not show that the three
        // changes were stored.
        Assert.Equal(("Robin Redcap", 20158, 101), journey.OnServer(player => (player.Name, player.Icon, player.Title)));
    }

    [Fact]
    public void An_empty_name_is_not_sent_and_a_refused_one_keeps_the_panel()
    {
        using var journey = Journey.AtHome();
        journey.Visit<QZ_PlayerProfileMainClass>("ProfileButton");
        Rename(journey, "");
        Assert.Empty(journey.Wire.SentTo("rename_player"));

        // The panel is still open after the empty name and has to be closed, because Rename begins
        // by tapping the button that opens it.
        journey.Tap("RenameCancelButton");
        journey.Wire.Refuse("rename_player");
        Rename(journey, "abcdefghijklmnopqrstuvwxyz");
        // The 26 letters are cut to the first 12 before they are sent. That there is a single
        // request also confirms that the empty name sent none.
        Assert.Equal("abcdefghijkl", Assert.Single(journey.Wire.SentTo("rename_player")).Body["newName"]!.Text);
        Assert.True(journey.CanTap("RenameOKButton"));
        Assert.Equal("Robin", journey.Player.playerName);
    }

    [Fact]
    public void A_title_that_is_not_earned_is_refused_by_the_server()
    {
        using var journey = Journey.AtHome();
        // The client alone is told that title 103 is earned. This makes the third row tappable, so
        // the request goes out and the refusal has to come from the server.
        journey.State.playerGainTitle.Add(103);
        journey.Visit<QZ_PlayerProfileMainClass>("ProfileButton");
        journey.Tap("TitlesTab");
        journey.TapWhenReady("Title2");
        journey.TapWhenReady("MessageOK");

        journey.WaitForText("not earned");
        journey.Log.ExpectError("KX_ClientSetPlayerTitle Fail");
        Assert.Equal(0, journey.Player.playerTitle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_title_page_lists_every_title_and_learns_the_earned_ones_from_the_server(bool isRefused)
    {
        using var journey = Journey.AtHome(player => player.State<AchievementBook>().Titles.Add(102));
        if (isRefused) journey.Wire.Refuse("get_all_player_title");
        // The server's book holds title 102 while the client's list starts empty, so an earned
        // mark on the page can only come from the reply.
        Assert.Empty(journey.State.playerGainTitle);
        journey.Visit<QZ_PlayerProfileMainClass>("ProfileButton");
        journey.Tap("TitlesTab");
        journey.StepUntil(() => journey.Wire.SentTo("get_all_player_title").Any(), what: "the list of earned titles");
        journey.Settle();
        if (isRefused) journey.Log.ExpectError("KX_ClientGetPlayerTitle Fail");

        var rows = Stage.Find<QZ_PlayerTitleClass>()!.TitleList;
        Assert.Equal(KX_PlayerTitleTable.instance!.GetCount(), rows.Count(row => row.Node.Active));
        // The rows stand for titles 101, 102 and 103. The second opens if the server answered, and
        // none does if it refused.
        bool[] earned = [false, !isRefused, false];
        Assert.Equal(earned, rows.Select(row => journey.CanTap(row.Node.Name)));
        // The sprite comf_f02b lies on the rows that are not earned, so its absence has to agree
        // with being tappable.
        Assert.Equal(earned, rows.Select(row => !row.Node.GetAllBelow<SpriteRenderer>().Any(sprite => sprite.SpriteName == "comf_f02b")));
        // A refusal must not make the page ask again.
        Assert.Single(journey.Wire.SentTo("get_all_player_title"));
    }

    [Fact]
    public void A_level_beyond_the_table_counts_from_no_experience()
    {
        using var journey = Journey.AtHome();
        (journey.Player.playerLevel, journey.Player.playerExp) = (5000, 777);
        journey.Visit<QZ_PlayerProfileMainClass>("ProfileButton");
        Assert.Equal(2, journey.VisibleTexts().Count(text => text == "777"));
    }

    /// <summary>
    /// Returns right after OK without waiting for a reply, so that callers can check a name that
    /// was sent, refused or held back. The name panel must be closed when it is called.
    /// </summary>
    static void Rename(Journey journey, string name)
    {
        journey.TapWhenReady("RenameButton");
        journey.TapWhenReady("NameEntry");
        journey.Type(name);
        journey.Settle();
        journey.Snapshot("RenameLayer");
        journey.Press("RenameOKButton");
    }
}
