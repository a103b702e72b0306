/*
 * Lays out one card that serves friends, requests and search results alike. Build creates the
 * buttons for all these uses, and Fill in the other half of the class later activates those that
 * suit the row.
 */
using Line = Lanternfall.Game.Screens.Social.Friends.QZ_FriendMainClass.Line;

namespace Lanternfall.Game.Screens.Social.Friends;

public sealed partial class QZ_FriendButtonClass
{
    public Label PlayerTitle = null!;
    public Label PlayerName = null!;
    public Label PlayerID = null!;
    public Label LoginTime = null!;
    public QZ_SlotIconClass slotIcon = null!;
    public Label slotLevel = null!;
    public QZ_SlotRareClass slotRare = null!;
    /// <summary>
    /// Shares its place with AddButton, and InviteButton overlaps both, so these three must never
    /// be active at once.
    /// </summary>
    public Node DeleteButton = null!;
    public Node AddButton = null!;
    public Node RejectButton = null!;
    /// <summary>
    /// Without an invite action this is an empty group and not null, so Fill can switch it off like
    /// the other buttons.
    /// </summary>
    public Node InviteButton = null!;

    /// <param name="invite">The search page's action, for its one result row.</param>
    public static QZ_FriendButtonClass Build(UITextMeshClass texts, Action? invite = null)
    {
        // Created before the card, since the out arguments and the click handlers refer to it;
        // Attach then joins it to the finished node.
        var row = new QZ_FriendButtonClass();
        return Kit.Card((1512, 264),
            SocialKit.Portrait(208, out row.slotIcon, out row.slotLevel).At(-620, 0),
            row.slotRare = Kit.Stars(44).At(-620, -84),
            row.PlayerTitle = Kit.Body("", 560).Tinted(Palette.Gold).LeftAt(-472, 76),
            row.PlayerName = Kit.Heading("", 560).Sized(48).Verbatim().LeftAt(-472, 20),
            row.PlayerID = Kit.Body("", 256).Tinted(Palette.Quiet).LeftAt(-472, -64),
            row.LoginTime = Kit.Body("", 320).Tinted(Palette.Quiet).LeftAt(-200, -64),
            row.DeleteButton = Kit.Button("DeleteButton", texts[Line.Remove], row.DeleteButtonClick, Tone.Danger, 248).At(584, 0),
            row.RejectButton = Kit.Button("RejectButton", texts[Line.Refuse], row.RejectButtonClick, width: 248).At(312, 0),
            row.AddButton = Kit.Button("AddButton", texts[Line.Accept], row.AddButtonClick, Tone.Main, 248).At(584, 0),
            row.InviteButton = invite is null
                ? Kit.Group()
                : Kit.Button("InviteButton", texts[Line.Invite], invite, Tone.Main, 336).At(540, 0))
                .Node.Attach(row);
    }
}
