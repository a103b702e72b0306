/*
 * Covers how a player comes to a guild and leaves it: searching, applying, founding, looking round
 * as a plain member and quitting. The journeys start either without a guild or on the base of an
 * invented one, and the same guild button then leads to the create menu or to the base, which is
 * how several of them prove membership. Faults are queued on the wire just before the press whose
 * request should meet them. Results are compared between the screen, the client's state and the
 * server.
 */
using Lanternfall.Journeys.Home;
using Lanternfall.LocalServer.Guilds;

namespace Lanternfall.Journeys.Guilds;

public sealed class JoiningJourneys
{
    [Fact]
    public void A_player_filters_the_search_asks_to_join_and_withdraws()
    {
        using var journey = GuildSteps.Guildless();
        journey.OpenGuild<QZ_GuildCreateMenuClass>();
        journey.Press("SearchTab", "SearchButton");
        journey.Snapshot("GuildSearchLayer");
        Assert.True(journey.Sees("7/24"));

        journey.Press("PolicyButton");
        journey.Snapshot("TypeSelectDialogLayer-policy");
        journey.Press("Choice3", "LevelButton");
        journey.Snapshot("TypeSelectDialogLayer-level");
        journey.Press("Choice10", "SearchButton");
        // The filters take effect only with the second press of the search button, which is why it
        // ends the chain.
        Assert.False(journey.Sees("Moth Wardens"));
        journey.Press("Guild0/JoinButton");
        journey.Confirm();
        Assert.False(journey.Sees("The Night Shift"));

        // A refused fetch is no answer, so the tab asks again.
        journey.Log.AllowErrors("Error: QZ_ClientGuildGetWaitingJoinList");
        // The refusal meets the first opening of the pending tab. Leaving for the results and
        // coming back is what gives the tab a reason to ask again.
        journey.Wire.Refuse("guild_get_waiting_join_list");
        journey.Press("PendingTab", "ResultsTab", "PendingTab");
        Assert.True(journey.Sees("The Night Shift"));
        journey.Snapshot("GuildSearchLayer-pending");

        journey.Press("Guild0/WithdrawButton");
        Assert.True(journey.Sees("You are not waiting"));
        // One refused request and one answered request make two. A third would mean that the list
        // is fetched again after it has been received.
        Assert.Equal(2, journey.Wire.SentTo("guild_get_waiting_join_list").Count);
    }

    [Fact]
    public void A_guild_of_a_level_that_the_table_lacks_is_listed_with_its_count_alone()
    {
        using var journey = GuildSteps.Guildless();
        // The level is changed before the search, so the list that the client fetches already
        // carries the unknown level 20.
        journey.Arrange(player => player.FindGuild(GuildSteps.KettleClub).Levels[Facility.Plaza] = 20);
        journey.Press("GuildButton", "SearchTab", "SearchButton");

        var rows = QZ_GuildSearchMenuClass.Live.SearchLayer.ScrollableArea.Content;
        var row = rows.Child("Guild0").Require<QZ_GuildSearchButtonClass>();
        // Rows normally read like "7/24", members over maximum. Without a table record there is no
        // maximum to show, so only the 8 remains.
        Assert.Equal(("Kettle Club", "8"), (row.GuildName.Text, row.GuildMember.Text));
    }

    [Fact]
    public void An_invented_guild_takes_the_applicant_in()
    {
        using var journey = GuildSteps.Guildless();
        journey.OpenGuild<QZ_GuildCreateMenuClass>();
        journey.Press("SearchTab");
        // With an id entered, the search brings the wanted guild up as the first row, so Guild0
        // can be pressed without looking for its name.
        journey.Enter("IdEntry", $"{GuildSteps.KettleClub}");
        journey.Press("SearchButton", "Guild0/JoinButton");
        journey.Confirm();
        journey.Press("BackButton");

        // The application is answered as time passes, so the calendar moves on a minute before the
        // guild button is tried again. This time it must lead to the base and not to the create
        // menu.
        journey.Calendar.Advance(TimeSpan.FromMinutes(1));
        journey.OpenGuild<QZ_GuildBuildingClass>();
        Assert.True(journey.Sees("Welcome, Robin!"));
    }

    [Fact]
    public void A_player_founds_a_guild_and_then_finds_its_base()
    {
        using var journey = GuildSteps.Guildless();
        var money = journey.Player.playerMoney;
        journey.OpenGuild<QZ_GuildCreateMenuClass>();
        Assert.True(journey.Sees("5,000"));
        journey.Press("FoundButton");
        // No name has been entered yet, so the press must stop at the client and send nothing.
        Assert.Empty(journey.Wire.SentTo("guild_create"));

        // The founding's answer is lost, and the retry brings it without charging the fee again.
        journey.AllowNetworkErrors();
        journey.Enter("GuildNameEntry", "Night Owls of the Old Mill");
        journey.Wire.Drop("guild_create");
        journey.Press("FoundButton");
        journey.TryAgain();
        Assert.True(QZ_HomeInfoClass.IsOpen);
        // Client and server are both held to a single fee of 5000. A retry treated as a new
        // founding would show up as 10000 on the server's side.
        Assert.Equal((money - 5000, money - 5000), (journey.Player.playerMoney, journey.OnServer(player => player.Money)));

        var grounds = journey.OpenGuild<QZ_GuildBuildingClass>();
        // The second facility is still closed in a new guild: its level is blank and its price
        // label gives the guild level it needs.
        Assert.Equal(["1", "", "1", "1"], grounds.BuildLevel.Select(level => level.Text));
        Assert.Equal("Needs guild level 2", grounds.BuildPrice[1].Text);
        // The name that was typed is longer, and only its first ten characters, "Night Owls", are
        // kept.
        Assert.Equal("Night Owls", QZ_GuildBuilding2Class.Live.GuildName.Text);
    }

    [Fact]
    public void A_cancelled_refresh_opens_the_menu_without_a_guild_and_a_refused_one_is_only_logged()
    {
        using var journey = GuildSteps.AsMember();
        journey.Visit<QZ_HomeInfoClass>("BackButton");

        // The server and the player's own record still hold the guild, but a cancelled refresh ends on the reset one.
        journey.Wire.Delay("guild_info_get_self", seconds: 2 * KX_Client.KX_SERVER_TIMEOUT);
        journey.TapWhenReady("GuildButton");
        journey.StepUntil(() => journey.CanTap("RetryCancelButton"));
        journey.Settle();
        journey.Snapshot("MessageConnect-guild-refresh");
        journey.TapWhenReady("RetryCancelButton");
        journey.WaitFor<QZ_GuildCreateMenuClass>();
        Assert.Equal((0, GuildSteps.KettleClub), (journey.State.guildInfo.guildUID, journey.Player.guildUID));
        journey.Press("BackButton");

        var toasted = false;
        // A toast could come and go between two checks, so the flag is gathered at every step and
        // stays set once one has been seen.
        journey.Stepped += () => toasted |= QZ_MessageClass.IsEnable();
        journey.Wire.Refuse("guild_info_get_self", "The hall is shut.");
        journey.Press("GuildButton");
        journey.Log.ExpectError("SendClientGuildInfoGet Fail");
        Assert.False(toasted);
        // The refusal must leave the player at home with the connecting message gone, or the next
        // press could not get through.
        Assert.True(QZ_HomeInfoClass.IsOpen && !QZ_ConnectingMsgClass.IsConnection());
        journey.Snapshot(QZ_HomeInfoClass.Live.Node.Name + "-refused-refresh");

        // The refusal was spent on one request, so the same button now reaches the base again.
        journey.OpenGuild<QZ_GuildBuildingClass>();
    }

    [Fact]
    public void The_sign_on_the_map_leads_to_the_guild_store()
    {
        using var journey = GuildSteps.AsMember();
        // The donation comes first and the sign is pressed from the base, so the dialog has to be
        // closed in between.
        journey.Press("DonateButton", "Donate1Button", "CloseButton", "StoreSign");
        journey.Settle();
        journey.Snapshot("GiftExchangeMainLayer-guild");
        Assert.True(QZ_GiftExchangeMainClass.IsOpen);
        Assert.Equal("3,000", QZ_GiftExchangeClass.Live.ButtonList.Single(row => row.goods.id == 406).GiftCount.Text);
        Assert.False(QZ_GuildBuilding2Class.IsOpen);
    }

    [Fact]
    public void A_plain_member_may_only_look_and_leave()
    {
        // The blessing is dated to the guild's creation so that it is already running when the
        // member arrives. The end of the journey depends on it, since a blessing that never ran
        // could not be seen to go.
        using var journey = GuildSteps.AsMember(guild => guild.BlessedAt[Blessing.MoneyDropUp] = guild.CreatedAt);
        Assert.True(journey.State.guildInfo.CheckHaveBlessing(QZ_GuildBlessingType.GUILD_BLESSING_MONEY_DROP_UP));
        journey.Snapshot("GuildBuildingLayer-member");
        // Upgrade prices are left blank for a member who may not upgrade.
        Assert.All(QZ_GuildBuildingClass.Live.BuildPrice, price => Assert.Empty(price.Text));
        Assert.False(journey.CanTap("Upgrade1Button"));
        journey.Press("Building2Button");
        journey.Settle();
        journey.Snapshot("MessageDialogLayer-not-open");
        journey.Press("MessageClose");

        var members = journey.Visit<QZ_GuildMemberClass>("MembersSign");
        journey.Snapshot("GuildMemberLayer-member");
        Assert.Equal("9/16", members.GuildMember.Text);
        Assert.False(journey.CanTap("EditButton"));
        journey.Press("SortButton0");
        // Nine members give the rows Member0 to Member8. Comparing the first with the last shows
        // the order after sorting without depending on the rows between them.
        Assert.True(members.ScrollableArea.Content.Child("Member8").Y > members.ScrollableArea.Content.Child("Member0").Y);

        journey.Press("BackButton");
        var manage = journey.Visit<QZ_GuildManageClass>("ManageButton");
        journey.Snapshot("GuildManageLayer-member");
        // Exactly four of the management buttons are shut to a plain member, while quitting stays
        // open, as the next press shows.
        Assert.Equal(4, manage.Button.Count(button => !journey.CanTap(button)));
        journey.Press("QuitButton");
        journey.Settle();
        journey.Snapshot("MessageDialogLayer-leave");
        journey.Confirm();

        // The guild's blessings went with it.
        QZ_BattleQuestInfoClass.Choose(10101);
        Assert.All(QZ_BattleQuestInfoClass.Live.IconBuff, mark => Assert.False(mark.Active));
        journey.PressBack();
        journey.OpenGuild<QZ_GuildCreateMenuClass>();
    }
}
