/*
 * Asks the server for a team to raid, shows it with a countdown, and leads on to the attack. Show
 * asks for the present target and ResetClick for another, both through AskForTarget. An accepted
 * reply goes to ShowTarget, which fills the page and starts coValiTime; when the time is up, that
 * routine blocks the attack. The attack itself passes through the party editor, whose callback
 * opens the confirmation with the held target.
 */
namespace Lanternfall.Game.Screens.Social.Snatching;

/// <summary>The snatch page: the exploring team that the player may raid, until when, and the price of another.</summary>
[Template(Layout.SnatchLayer)]
public sealed partial class QZ_SnatchClass : Screen<QZ_SnatchClass>
{
    /// <summary>Every raid shows this station's picture.</summary>
    public const int PicturedStation = 1;

    const string NoTime = "--:--:--";

    /// <summary>Counts for as long as the page exists.</summary>
    readonly Retries retries = new();

    /// <summary>
    /// Null until the first target has been shown; StartSnatchClick checks haveTarget before it
    /// opens the way to StartSnatch.
    /// </summary>
    SnatchTarget target = null!;
    /// <summary>
    /// Held in a field so that a retry, which calls ClientGetSnatchTarget without arguments,
    /// repeats the same kind of request.
    /// </summary>
    bool ResetSnatch;

    bool haveTarget;

    public void Show()
    {
        Node.Active = true;
        AskForTarget(reset: false);
    }

    public void ResetClick() => AskForTarget(reset: true);

    public void StartSnatchClick()
    {
        if (haveTarget) QZ_PartyEditClass.CreateUI().ShowFromSnatch(StartSnatch);
    }

    public void StartSnatch() => QZ_SnatchConfirmClass.CreateUI().Show(target);

    public void ClientGetSnatchTarget() => Start(SendClientGetSnatchTarget());

    void AskForTarget(bool reset)
    {
        ResetSnatch = reset;
        Exchange.Begin(ClientGetSnatchTarget);
    }

    Routine SendClientGetSnatchTarget()
    {
        var request = new QZ_ClientSnatchTargetGet();
        request.Execute(ResetSnatch);
        // Goes through the page's own Retries, so time-outs add up over several searches, and the
        // way to give up is offered once three have been counted.
        yield return retries.Reply(request, ClientGetSnatchTarget);

        (SnatchLayer.Active, NoTarget.Active) = (request.result, !request.result);
        if (Exchange.Unreadable(request, nameof(SendClientGetSnatchTarget), ClientGetSnatchTarget)) yield break;

        if (request.result) ShowTarget(request);
        else KX_Log.Error("QZ_ClientSnatchTargetGet Fail");
    }

    void ShowTarget(QZ_ClientSnatchTargetGet reply)
    {
        var members = reply.partyInfo.briefInfo;
        // The first member lends the target its icon; an empty first place gives icon 0. The list
        // itself must hold at least one place.
        var icon = members[0] is { } leader ? QZ_Define.CHAR_ICON_ID_OFFSET + leader.ID : 0;
        HoldTarget(true);
        target = new SnatchTarget(reply.worldName, reply.targetName, reply.targetLevel, reply.power,
            reply.worldID, reply.targetPlayerUID, reply.exploreID, icon);

        // Places pair up by position, and Zip stops at the shorter side. A null member or one with
        // ID 0 hides its slot.
        foreach (var (slot, member) in SlotButton.Zip(members))
        {
            slot.Node.Active = member is { ID: not 0 };
            slot.SetInfo(member);
        }

        (Power.Text, PlayerLevel.Text) = (target.Power.ToString(), target.Level.ToString());
        (ServerName.Text, PlayerName.Text) = (target.WorldName, target.Name);
        PlayerIcon.SetIcon(icon);
        ShowYield((QZ_ExploreType)reply.map, reply.rewardCount);
        // Prices the next search: a refreshCount of 2 looks up the price for 3.
        ShowPrice(reply.refreshCount + 1);
        Restart(SocialKit.LoadMap(meshMap, PicturedStation));
        // Restart and not Start, since a countdown still running for the last target would end by
        // blocking the attack on this one.
        Restart(coValiTime(reply.expireTime));
    }

    /// <summary>An attack waits for a target, and its button says so.</summary>
    void HoldTarget(bool isHeld) => haveTarget = attackButton.Interactable = isHeld;

    void ShowYield(QZ_ExploreType station, int amount)
    {
        // Any other station type leaves the icon and the amount as they were.
        if (station is not (QZ_ExploreType.EXPLORE_MONEY or QZ_ExploreType.EXPLORE_ITEM)) return;

        var isMoney = station == QZ_ExploreType.EXPLORE_MONEY;
        // An item station without a table row, or without the table entry's item, falls back to
        // icon 0.
        ResultIcon.SetIcon(isMoney ? QZ_Define.ICON_ID_MONEY : QZ_ExploreTable.Instance.Find((int)station)?.itemID ?? 0);
        Result.Text = isMoney ? Figures.Grouped(amount) : amount.ToString();
    }

    void ShowPrice(int searches) => Expenses.Text = QZ_SnatchSearchTable.Instance.GetPrice(searches).ToString();

    /// <summary>
    /// Works out the time left from the server's clock on every pass, so that waits of slightly
    /// more than a second don't add up. An end time already past skips the loop and closes the
    /// target at once.
    /// </summary>
    Routine coValiTime(int endTime)
    {
        while (State.ServerTimestampToDateTime(endTime) - State.ServerTimestampNow() is { Ticks: > 0 } left)
        {
            ResetTime.Text = TimeWords.Left(left).TrimStart();
            yield return Wait.Seconds(1);
        }

        ResetTime.Text = NoTime;
        HoldTarget(false);
        // From here the search button shows the table's price for 0 searches.
        ShowPrice(searches: 0);
    }
}
