/*
 * Shows one member's name, level and position, and opens the dialog that changes the position.
 */
namespace Lanternfall.Game.Screens.Guild.Management;

/// <summary>One member's position, which the president can change.</summary>
public sealed class QZ_GuildManageMemberPosButtonClass : Component
{
    public UITextMeshClass Texts = null!;
    public int PlayerUID;
    /// <summary>
    /// -1 until SetInfo has given the row a member.
    /// </summary>
    public int PlayerPos = -1;
    public Node self = null!;
    public Label TextUID = null!;
    public Label TextName = null!;
    public Label TextLevel = null!;
    public Label TextPosName = null!;
    public Node ChangeButton = null!;

    public void SetInfo(QZ_GuildMember member)
    {
        PlayerUID = member.playerUID;
        self.Active = OwnGuild.IsSelf(PlayerUID);
        (TextUID.Text, TextName.Text, TextLevel.Text) = ("ID: " + PlayerUID, member.name, $"{member.level}");
        // Depends on self.Active having been set just above: the president gets the button on
        // other members' rows but not on their own.
        ChangeButton.Active = OwnGuild.IsPresident && !self.Active;
        SetPos(member.position);
    }

    public void ChangePosButtonClick() => QZ_GuildMemberPosEditClass.CreateUI()
        .Show(Label.Literal(TextName.Text), Texts.GetStartID(), PlayerUID, PlayerPos, SetPos);

    /// <summary>
    /// Also the dialog's callback, so a changed position appears in this row without the list being
    /// fetched again; PlayerPos is kept for the next time the dialog opens.
    /// </summary>
    public void SetPos(int pos) =>
        (PlayerPos, TextPosName.Text) = (pos, QZ_GuildMemberPosEditClass.Describe(Texts.GetStartID(), pos));
}
