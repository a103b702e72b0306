/*
 * Shows one raid on the player's team and lets the player claim its bonus. Build creates the card
 * and stores its parts in the fields; SetInfo fills them from a history entry and remembers the
 * entry's identifier. The claim button sends that identifier, and an accepted reply hides the
 * button on this row without fetching the history again.
 */
using Line = Lanternfall.Game.Screens.Social.Snatching.QZ_SnatchHistoryClass.Line;

namespace Lanternfall.Game.Screens.Social.Snatching;

/// <summary>One raid of the history, with the button that claims its bonus.</summary>
public sealed class QZ_SnatchHistoryButtonClass : Component
{
    /// <summary>The text before the name of station 1, in the exploration page's block.</summary>
    const int StationNames = 2302603;

    /// <summary>The mark for a defence that held.</summary>
    public Node Win = null!;

    /// <summary>
    /// Lies at the same spot as Win, so SetInfo shows exactly one of the two.
    /// </summary>
    public Node Lose = null!;
    public QZ_SlotIconClass Icon = null!;
    public Label PlayeName = null!;
    public Label ServerName = null!;
    public Label LastTime = null!;
    public Label Text1 = null!;
    public Label Text2 = null!;
    public Label Count2 = null!;
    /// <summary>
    /// Fixed to the stone icon and placed on the claim button, where it stands for the bonus;
    /// RewardIcon2 beside the count marks the money lost.
    /// </summary>
    public QZ_SlotIconClass RewardIcon1 = null!;
    public QZ_SlotIconClass RewardIcon2 = null!;
    public Node GainButton = null!;

    /// <summary>
    /// Names the raid in the claim request; SetInfo must have set it before the button is pressed.
    /// </summary>
    int historyUID;

    public static QZ_SnatchHistoryButtonClass Build(UITextMeshClass texts)
    {
        // Created first, because the layout assigns its fields and binds its GainButtonClick
        // before the node exists to attach it to.
        var row = new QZ_SnatchHistoryButtonClass();
        return Kit.Card((1432, 204),
            row.Win = Mark("raid_held", texts[Line.Held], Palette.Gain),
            row.Lose = Mark("raid_lost", texts[Line.Raided], Palette.Loss),
            row.Icon = Kit.Slot(152).At(-456, 0),
            row.PlayeName = Kit.Heading("", 288).Verbatim().LeftAt(-356, 48),
            row.ServerName = Kit.Note("", 288).LeftAt(-356, -4),
            row.LastTime = Kit.Note("", 288).LeftAt(-362, -48),
            row.Text1 = Kit.Body("", 456).LeftAt(-48, 40),
            row.Text2 = Kit.Note("", 160).LeftAt(-48, -32),
            Kit.Amount(row.RewardIcon2 = Kit.Icon(60, QZ_Define.ICON_ID_MONEY), out row.Count2, 200).At(208, -32),
            row.GainButton = Kit.Button("GainButton", texts[Line.Claim], row.GainButtonClick, Tone.Main, 232).At(568, 0)
                .Holding(row.RewardIcon1 = Kit.Icon(80, QZ_Define.ICON_ID_STONE).At(-104, 36))).Called("Raid").Node.Attach(row);
    }

    /// <summary>
    /// Seen from the defender's side: a raid that the attacker did not win shows the Win mark.
    /// Everything is written anew, so a row can be given another raid.
    /// </summary>
    public void SetInfo(QZ_SnatchHistoryDefine raid, UITextMeshClass texts)
    {
        historyUID = raid.historyUID;
        (Win.Active, Lose.Active) = (!raid.attackerWin, raid.attackerWin);
        Icon.SetIcon(raid.icon);
        (PlayeName.Text, ServerName.Text) = (raid.attackerName, raid.attackerWorldName);
        // The format begins with a space, which goes into the text; the label stands 6 units
        // further left than the two above it.
        LastTime.Text = $"{State.ServerTimestampToDateTime(raid.time): dd-MM-yyyy}";
        // Stations count from 1, so map 1 reads text 2302604.
        Text1.Text = texts.Format(Line.Attacked, ST.s(StationNames + raid.map));
        Text2.Text = texts.Get(Line.Lost);
        Count2.Text = raid.snatchReward.money.ToString();
        // The button is there only while the bonus is unclaimed, whichever side won.
        GainButton.Active = !raid.received;
    }

    public void GainButtonClick() => Exchange.Begin(ClientSnatchHistoryBonusReceive);

    public void ClientSnatchHistoryBonusReceive() => Start(SendClientSnatchHistoryBonusReceive());

    /// <summary>
    /// Both marks get their place here, which keeps them exactly on top of each other.
    /// </summary>
    static Node Mark(string sprite, Caption caption, Color color) =>
        Kit.Group(Kit.Sprite(sprite, (112, 112)).At(0, 20), Kit.Body(caption, 136).Tinted(color).At(0, -60)).At(-628, 0);

    Routine SendClientSnatchHistoryBonusReceive()
    {
        const string Routine = nameof(SendClientSnatchHistoryBonusReceive);
        var request = new QZ_ClientSnatchHistoryBonusReceive();
        request.Execute(historyUID);
        yield return Exchange.AnyReply(request, ClientSnatchHistoryBonusReceive, Exchange.JustClose);
        // The reply is checked in two stages, first whether it can be read and then whether the
        // server accepted it. Either failure leaves the button in place, so the player can try
        // again.
        if (Exchange.Unreadable(request, Routine, ClientSnatchHistoryBonusReceive, Exchange.JustClose)) yield break;
        if (!Exchange.Accepted(request, Routine + " Fail")) yield break;

        KX_Log.Log("bonus snatchEnergy:" + request.bonusEnergy);
        KX_Log.Log("bonus magicStone:" + request.bonusMagicStone);
        // Stands in for a reload: the entry in the fetched list still says unclaimed, but the row
        // no longer offers the bonus.
        GainButton.Active = false;
    }
}
