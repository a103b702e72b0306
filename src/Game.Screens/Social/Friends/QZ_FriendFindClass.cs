/*
 * Lets the player share an id and search for another player by id. FindButtonClick checks the
 * typed id and only then starts the search, whose reply fills the result row and sets FriendData.
 * InviteButtonClick sends a friend request to that player, so it depends on a successful search
 * before it. Both requests name their own Client method as the retry.
 */
using Line = Lanternfall.Game.Screens.Social.Friends.QZ_FriendMainClass.Line;

namespace Lanternfall.Game.Screens.Social.Friends;

/// <summary>The search tab: the player's own card to pass on, and another player found by id and asked to be a friend.</summary>
public sealed partial class QZ_FriendFindClass : Component
{
    const int LongestId = 12;
    const int ShareMessage = 534;

    /// <summary>
    /// Made in OnCreated around InputID, which Build must have assigned by then.
    /// </summary>
    TypedLine typedId = null!;
    /// <summary>
    /// The player last found, and the target of an invitation. A search without a result leaves it
    /// unchanged, but hides the row with the invite button.
    /// </summary>
    KX_FriendData FriendData = new();

    static UITextMeshClass Texts => QZ_FriendMainClass.Live.Texts;

    public void Show()
    {
        PlayerName.Text = Player.playerName;
        PlayerUID.Text = Texts.Get(Line.Id) + State.accountData.UID;
        PlayerLevel.Text = Texts.Get(Line.Level) + Player.playerLevel;
        slotIcon.SetIcon(Player.playerIcon);
        slotLevel.Text = Player.playerLevel.ToString();
    }

    public void IDKeyboardClick() => typedId.Open(KeyboardKind.NumberPad);

    public void FindButtonClick()
    {
        typedId.Close();
        if (ObjectionTo(InputID.Text) is { } objection)
        {
            QZ_MessageClass.Show(Texts.Get(objection));
            return;
        }

        Exchange.Begin(ClientFriendFind);
    }

    public void InviteButtonClick() => Exchange.Begin(ClientFriendInvite);

    public void TwtClick()
    {
        // The message holds the player's id and is escaped before it is appended, so that spaces
        // and signs do not break the address.
        var message = string.Format(ST.sys(ShareMessage), State.accountData.UID);
        Platform.OpenAddress(GameSettings.Current.SharePage + Uri.EscapeDataString(message));
    }

    public void ClientFriendFind() => Start(SendClientFriendFind());

    public void ClientFriendInvite() => Start(SendClientFriendInvite());

    protected override void OnCreated() => typedId = new TypedLine(this, InputID, ValiCode);

    protected override void OnHidden() => typedId.Close();

    static string ValiCode(string id) => id.Length > LongestId ? id[..LongestId] : id;

    /// <summary>
    /// Returns the text that explains why the id cannot be searched, or null if it can. The empty
    /// entry is tested first, as it would otherwise fail to parse and be reported as a bad id.
    /// </summary>
    static Line? ObjectionTo(string id)
    {
        if (id.Length == 0) return Line.NoId;
        if (!long.TryParse(id, out var number) || number == 0) return Line.BadId;
        // Compares the parsed number and not the typed text, so leading zeros do not matter: 007
        // is recognised as the player's own id 7.
        if (number.ToString() == State.accountData.UID) return Line.OwnId;
        return State.CheckFriend(id) ? Line.AlreadyFriends : null;
    }

    Routine SendClientFriendFind()
    {
        var request = new KX_ClientFindPlayerByID();
        request.Execute(InputID.Text);
        yield return Exchange.AnyReply(request, ClientFriendFind, Exchange.JustClose);
        // Only an unreadable reply offers a retry. A readable one that reports failure goes on
        // below and counts as nobody found.
        if (request.ParseError())
        {
            Exchange.OfferRetry(ClientFriendFind, Exchange.JustClose);
            yield break;
        }

        // A successful reply can still lack a player, which shows as UID 0, so both are tested.
        var isFound = request.result && request.playerData.UID != 0;
        (ResultLayer.Node.Active, EmptyMsg.Active, TextMeshCount.Text) = (isFound, !isFound, isFound ? "1" : "0");
        FoundFact.Active = true;
        if (isFound) ResultLayer.SetInfoFind(FriendData = request.playerData);
        else if (request.promptMsg.Length > 0) QZ_MessageClass.Show(request.promptMsg);
    }

    Routine SendClientFriendInvite()
    {
        var request = new KX_ClientRequestFriend();
        request.Execute(FriendData.UID);
        yield return Exchange.Reply(request, ClientFriendInvite, Exchange.JustClose);

        // After a failed request the notice appears while the row stays for another try. After
        // success the row is hidden below, so the same invitation cannot be pressed twice.
        EmptyMsg.Active = !request.result;
        if (!Exchange.Accepted(request)) yield break;

        QZ_MessageClass.ShowSys(SystemMessage.FriendRequestSent);
        ResultLayer.Node.Active = false;
        yield return AchievementHook.Report(hideConnect: true, waitsForReading: true,
            () => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.FRIEND_ADD));
    }
}
