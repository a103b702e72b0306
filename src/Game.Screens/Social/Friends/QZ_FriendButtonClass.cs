/*
 * Shows one player and carries out the actions on that player. The three SetInfo methods differ in
 * the owner and the buttons they pass to Fill, which keeps the player for later requests. Deleting
 * asks first and then sends its request; accepting and refusing share Answer and one routine.
 * After success the row has its owning tab remove it.
 */
namespace Lanternfall.Game.Screens.Social.Friends;

/// <summary>The row of a friend, of a request or of a search result, with the actions of its kind.</summary>
public sealed partial class QZ_FriendButtonClass : Component
{
    const int AcceptedMessage = 501;
    const int RefusedMessage = 505;
    const int DeletedMessage = 517;
    /// <summary>
    /// Unlike the three above, which are shown as they are, this one is a format that takes the
    /// friend's name.
    /// </summary>
    const int DeleteQuestion = 520;

    /// <summary>
    /// Null for a search result, which belongs to no list and therefore has nothing to be removed
    /// from.
    /// </summary>
    FriendListTab? MainObject;
    KX_FriendData SelectData = null!;

    public void SetInfo(KX_FriendData player, FriendListTab mainObject) => Fill(player, mainObject, DeleteButton);

    public void SetInfoInvite(KX_FriendData player, FriendListTab mainObject) =>
        Fill(player, mainObject, AddButton, RejectButton);

    public void SetInfoFind(KX_FriendData player) => Fill(player, null, InviteButton);

    public void DeleteButtonClick() => QZ_MessageDialogClass.Show(
        string.Format(ST.sys(DeleteQuestion), Label.Literal(SelectData.playerName)), ClientDeleteFriend, null);

    public void AddButtonClick() => Answer(accept: true);

    public void RejectButtonClick() => Answer(accept: false);

    public void ClientDeleteFriend() => Exchange.Begin(RedoClientDeleteFriend);

    public void RedoClientDeleteFriend() => Start(SendClientDeleteFriend());

    /// <summary>
    /// Activates the buttons given and switches off the rest, so a row can be filled again for
    /// another use. It takes its texts from the live friend screen, which must exist by then.
    /// </summary>
    void Fill(KX_FriendData player, FriendListTab? owner, params Node[] actions)
    {
        var texts = QZ_FriendMainClass.Live.Texts;
        (SelectData, MainObject) = (player, owner);
        PlayerTitle.Text = Wording.TitleName(player.playerTitle);
        PlayerName.Text = player.playerName;
        PlayerID.Text = texts.Get(QZ_FriendMainClass.Line.Id) + player.accountUID;
        slotLevel.Text = player.playerLevel.ToString();
        // The difference is in seconds. At 0 the line stays blank instead of giving a time since
        // the last visit.
        LoginTime.Text = player.onlineTimeDiff == 0
            ? ""
            : texts.Get(QZ_FriendMainClass.Line.LastSeen) + TimeWords.Roughly(TimeSpan.FromSeconds(player.onlineTimeDiff));
        slotRare.SetRare(player.leaderChar.rare);
        slotIcon.SetIcon(player.playerIcon);

        Node[] buttons = [DeleteButton, AddButton, RejectButton, InviteButton];
        foreach (var button in buttons) button.Active = actions.Contains(button);
    }

    void Answer(bool accept)
    {
        Exchange.Begin();
        Start(SendClientAddFriend(accept));
    }

    Routine SendClientDeleteFriend()
    {
        var request = new KX_ClientDeleteFriend();
        request.Execute(SelectData.UID);
        yield return Exchange.Reply(request, RedoClientDeleteFriend, Exchange.JustClose);
        if (!Exchange.Accepted(request, "SendClientDeleteFriend Fail")) yield break;

        QZ_MessageClass.ShowSys(DeletedMessage);
        MainObject?.DeleteButton(this);
    }

    Routine SendClientAddFriend(bool accept)
    {
        var request = new KX_ClientConfirmFriend();
        request.Execute(SelectData.UID, accept);
        // The retry is a lambda so that it carries the answer along: a refusal that has to be sent
        // again remains a refusal.
        yield return Exchange.Reply(request, () => Start(SendClientAddFriend(accept)), Exchange.JustClose);
        if (!Exchange.Accepted(request, "SendClientAddFriend Fail")) yield break;

        QZ_MessageClass.ShowSys(accept ? AcceptedMessage : RefusedMessage);
        if (accept)
        {
            // Clearing the cache makes the friend tab fetch the list, with the new friend, when
            // next shown. The count survives the clearing, so a second acceptance before that
            // fetch does not report 0 merely because the cache is empty.
            var count = QZ_FriendMainClass.Live.FriendsTab.EmptyCache();
            yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdate(QZ_AchievementType.FRIEND, count));
        }

        // Destroys the node this routine runs on, so the message and the report have to come
        // first.
        MainObject?.DeleteButton(this);
    }
}
