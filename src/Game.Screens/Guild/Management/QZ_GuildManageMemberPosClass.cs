/*
 * Draws the member list from State.guildMemberList, once at opening and again when the server has
 * answered.
 */
namespace Lanternfall.Game.Screens.Guild.Management;

/// <summary>Lists the members with their positions.</summary>
public sealed class QZ_GuildManageMemberPosClass : Component
{
    const float RowPitch = 0.19f;
    const float EndMargin = 0.2f;

    public ScrollArea IconScrollableArea = null!;
    public QZ_GuildManageMemberPosButtonClass DummyButton = null!;
    public Node TextEmpty = null!;

    readonly List<QZ_GuildManageMemberPosButtonClass> ButtonList = [];

    /// <summary>Shows the members that are held while the server is asked again.</summary>
    public void Show()
    {
        Node.Active = true;
        // After an applicant has been accepted the held list is empty, so the page shows its empty
        // note until the answer arrives.
        GetMemberList();
        BuildList();
    }

    public void GetMemberList() => Exchange.Begin(ClientGuildGetMemberList);

    /// <summary>
    /// The finished request is ignored, because BuildList reads State.guildMemberList; the new
    /// members must be there by the time this callback runs.
    /// </summary>
    public void ClientGuildGetMemberList() =>
        Start(GuildExchange.Plain.Send<QZ_ClientGuildGetMemberList>(
            request => request.Execute(), ClientGuildGetMemberList, _ => BuildList()));

    public void BuildList()
    {
        var members = State.guildMemberList;
        TextEmpty.Active = members.Count == 0;
        Rows.Show(ButtonList, DummyButton, members.Count, Rows.Down(RowPitch), (row, i) => row.SetInfo(members[i]));
        // Ten members give 10 * 0.19 + 0.2 = 2.1.
        IconScrollableArea.ContentLength = RowPitch * members.Count + EndMargin;
    }
}
