/*
 * Offers to befriend the stranger who assisted, and holds the result schedule until the matter is
 * settled. The dialog's answer either clears isRequestFriend or starts the request, which clears
 * it once a reply is in. The two achievement flags are left for the counting step that follows.
 */
namespace Lanternfall.Game.Screens.Quest.Results;

public sealed partial class QZ_BattleResultClass
{
    const float PauseBeforeOffer = 0.2f;
    const int OfferMessage = 519;

    /// <summary>The offer is open, or its request runs.</summary>
    bool isRequestFriend;

    /// <summary>A stranger assisted.</summary>
    bool AchievementAssist;

    /// <summary>The server took the friend request.</summary>
    bool AchievementFriend;

    Routine ScheduleRequestFriend()
    {
        yield return Wait.Seconds(PauseBeforeOffer);
        // No assist, an existing friend or a UID below 1 skips the offer. The assist counts even
        // if the player declines.
        if (State.curAssist is { friend: false, data: { UID: >= 1 } stranger })
        {
            AchievementAssist = isRequestFriend = true;
            var offer = string.Format(ST.sys(OfferMessage), stranger.playerName);
            QZ_MessageDialogClass.Show(offer, ClientRequestFriend, CanceRequestFriend);
            yield return Wait.Until(() => !isRequestFriend);
            yield return Wait.Seconds(ShortPause);
        }

        yield return Wait.Seconds(ShortPause);
    }

    /// <summary>Also the retry, which therefore takes a new sequence number.</summary>
    void ClientRequestFriend()
    {
        Exchange.Begin();
        Start(SendClientRequestFriend());
    }

    void CanceRequestFriend() => isRequestFriend = false;

    Routine SendClientRequestFriend()
    {
        var request = new KX_ClientRequestFriend();
        request.Execute(State.curAssist!.data.UID);
        yield return Exchange.Reply(request, ClientRequestFriend, CanceRequestFriend);

        // Set before isRequestFriend is cleared, since clearing it lets the schedule move on
        // towards the counting.
        AchievementFriend = Exchange.Accepted(request);
        if (AchievementFriend) QZ_MessageClass.ShowSys(SystemMessage.FriendRequestSent);
        else KX_Log.Error("Fail to RequestFriend");
        isRequestFriend = false;
    }
}
