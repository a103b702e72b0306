/*
 * Fills a row with one guild's details and sends the player's request to join it. SetInfo must run
 * first, as it stores the guildUID that is sent and the list that holds the row. RequestButton
 * opens a dialog, confirming it leads through DoGuildRequestJoin to the exchange, and an accepted
 * request ends in Requested, which takes the row off the list.
 */
using Line = Lanternfall.Game.Screens.Guild.Joining.QZ_GuildSearchMenuClass.Line;

namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>One guild of a search, which the player can ask to join. The server decides whether that is allowed.</summary>
public class QZ_GuildSearchButtonClass : Component
{
    public UITextMeshClass Texts = null!;
    public int guildUID;
    public QZ_SlotIconClass GuildIcon = null!;
    public Label GuildName = null!;
    public Label GuildPresident = null!;
    public Label GuildMember = null!;
    public Label GuildLevel = null!;
    public Label GuildMinLevel = null!;
    public Label GuildPolicy = null!;
    /// <summary>
    /// Build sets this on the search row alone; the pending row comes from the same Row method, but
    /// its withdraw button is not stored here.
    /// </summary>
    public Node? RequsetButton;

    protected GuildList MainObject = null!;

    public void SetInfo(QZ_GuildInfo guild, GuildList mainObject)
    {
        (guildUID, MainObject) = (guild.guildUID, mainObject);
        GuildIcon.SetIcon(guild.icon);
        (GuildName.Text, GuildPresident.Text) = (guild.name, guild.presidentName);
        (GuildLevel.Text, GuildMember.Text) = ($"{guild.lv}", OwnGuild.MembersOf(guild));
        GuildPolicy.Text = QZ_GuildPolicyEditClass.Describe(Texts.GetStartID(), guild.policy);
        GuildMinLevel.Text = QZ_GuildConditionEditClass.Describe(Texts.GetStartID(), guild.minPlayerLevel);
    }

    public void RequestButton() =>
        QZ_MessageDialogClass.Show(Texts.Format(Line.AskToJoin, GuildName.Text), DoGuildRequestJoin, null);

    public void DoGuildRequestJoin() => Exchange.Begin(ClientGuildRequestJoin);

    public void ClientGuildRequestJoin() =>
        Start(GuildExchange.Logged.Send<QZ_ClientGuildRequestJoin>(
            request => request.Execute(guildUID), ClientGuildRequestJoin, Requested));

    void Requested(KX_Client request)
    {
        // Marks the pending list as out of date, so RequestLayer.Show asks the server again when
        // its tab is next opened.
        QZ_GuildSearchMenuClass.Live.RequestLayer.isInit = false;
        QZ_MessageClass.Show(Texts.Get(Line.Requested));
        MainObject.RemoveButton(this);
    }
}
