/*
 * Plays the page of outside links, reached from the system menu, and the chat that opens over the
 * home page. The link journeys judge by what was requested over the wire and which addresses were
 * opened, the chat journey by the layer's own state.
 */
using Lanternfall.Journeys.Home;

namespace Lanternfall.Journeys.Social;

public class LinkJourneys
{
    [Fact]
    public void A_link_opens_its_address_with_the_uid_and_its_picture_is_fetched_once()
    {
        using var game = Journey.AtHome();
        game.AllowNetworkErrors();
        game.Wire.Cut("link_forum");
        game.Visit<QZ_SystemMenuClass>("SystemButton");
        game.TapWhenReady("LinkButton");
        game.TryAgain();
        var links = game.WaitFor<QZ_CommunicationClass>();
        Assert.Equal(3, links.ButtonList.Count(row => row.Active));

        game.PressAndDismiss("Link1");
        game.PressAndDismiss("MessageOK");
        Assert.Equal($"https://lanternfall.example/forum?player={game.Player.UID}",
            Assert.Single(game.OpenedAddresses).AbsoluteUri);

        game.BackTo<QZ_SystemMenuClass>();
        game.PressAndDismiss("LinkButton");
        // Three pictures and one repeat for the forum picture that was cut make four requests;
        // opening the page a second time must add none.
        Assert.Equal(4, game.Wire.SentTo("/Image/link_").Count);

        game.PressAndDismiss("MenuButton");
        game.PressAndDismiss("MenuHome");
        Assert.Empty(Stage.FindAll<QZ_BackButtonBarClass>());
    }

    [Fact]
    public void A_link_can_name_no_file_outside_the_pictures_and_open_no_program()
    {
        using var game = Journey.AtHome();
        var texts = KX_StringTable.Instance.stringMap;
        (texts[2400002], texts[2400003]) = ("../KX_SaveData.dat", "file:///bin/sh");
        game.Visit<QZ_SystemMenuClass>("SystemButton");
        game.PressAndDismiss("LinkButton");

        game.PressAndDismiss("Link0");
        game.PressAndDismiss("MessageOK");

        // The picture name leads to no request, and the address is not opened even though the
        // player confirmed it.
        Assert.Empty(game.Wire.SentTo("KX_SaveData"));
        Assert.Empty(game.OpenedAddresses);
    }

    [Fact]
    public void The_chat_opens_empty_over_the_page_and_the_back_key_closes_it()
    {
        using var game = Journey.AtHome();

        QZ_MainButtonManageClass.Live.ChatButtonClick();
        var chat = game.WaitFor<QZ_ChatClass>();
        game.SnapshotShapes("ChatLayer-open");
        Assert.Equal((true, 0.2f), (chat.GuildButton.isSelect, chat.ScrollableArea.ContentLength));
        Assert.False(game.CanTap("NoticeButton"));
        game.PressAndDismiss("PlayerChatTab");
        Assert.True(chat.MessageButton.isSelect);

        chat.AddMessage(chat.PlayerMsgList, "Tess", string.Join(' ', Enumerable.Repeat("lantern", 14)));
        // The message is 111 characters long, fourteen words and thirteen spaces; changing it
        // changes the text that High is measured from.
        Assert.Equal(-0.19f, chat.High, precision: 3);

        game.PressBack();
        Assert.Equal((false, true), (QZ_ChatClass.IsOpen, QZ_HomeInfoClass.IsOpen));
    }
}
