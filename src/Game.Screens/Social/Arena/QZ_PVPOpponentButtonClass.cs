/*
 * Shows one arena opponent and, on a tap, either opens party editing for the fight or says why
 * there can be none. Build makes the blank card, SetInfo fills it for an opponent, and
 * SlotButtonClick uses what SetInfo stored. The card reads its captions and the count of fights
 * from the live arena page, so it works only while that page exists.
 */
using Line = Lanternfall.Game.Screens.Social.Arena.QZ_PVPListClass.Line;

namespace Lanternfall.Game.Screens.Social.Arena;

/// <summary>The card of an arena opponent, which hands the fight over to party editing.</summary>
public sealed class QZ_PVPOpponentButtonClass : Component
{
    static readonly Extent Size = (376, 568);
    static readonly Color RestingTint = new(0.5f, 0.52f, 0.6f);

    public Label OppoentName = null!;
    public Label OppoentLevel = null!;
    public Label OppoentRank = null!;
    public Label OppoentPower = null!;
    /// <summary>
    /// Set by SetInfo and handed to State on a tap, which tells the fight whom it is against.
    /// </summary>
    public int opponentUID;

    QZ_SlotIconClass icon = null!;
    TintGroup invitation = null!;
    Label caption = null!;
    int pvpType;

    /// <summary>The cool-down had passed when the opponents were fetched.</summary>
    bool enabled;

    public static QZ_PVPOpponentButtonClass Build(UITextMeshClass texts)
    {
        // Made before its nodes, because the click handler and the out parameters refer to it; it
        // is attached to the finished card last.
        var row = new QZ_PVPOpponentButtonClass();
        return Kit.Tappable("Opponent", Size, row.SlotButtonClick, Kit.Card(Size,
            Kit.Sprite("glow", (360, 360)).Tinted(Palette.Gold.WithAlpha(0.3f)).At(0, 128),
            SocialKit.Portrait(232, out row.icon, out row.OppoentLevel).At(0, 136),
            row.OppoentName = Kit.Heading("", 328).Verbatim().At(0, -20),
            SocialKit.Fact(texts[Line.Rank], out row.OppoentRank, 296).At(0, -80),
            SocialKit.Fact(texts[Line.Power], out row.OppoentPower, 296).At(0, -128),
            row.invitation = Kit.Sprite("button_main", (312, 88)).At(0, -212)
                .Holding(row.caption = Kit.Heading("", 264).Tinted(Palette.Ink).At(0, 4)).Node.Attach<TintGroup>()))
            .Attach(row);
    }

    /// <summary>
    /// Stores the arena type and opponent for a later tap as well as drawing them, so a card used
    /// for another opponent needs this one call.
    /// </summary>
    public void SetInfo(int pvpType, QZ_PVPOpponent opponent, bool enabled)
    {
        (this.pvpType, opponentUID) = (pvpType, opponent.playerUID);
        OppoentName.Text = opponent.name;
        OppoentLevel.Text = opponent.playerLevel.ToString();
        OppoentRank.Text = opponent.pvpRank.ToString();
        OppoentPower.Text = opponent.pvpPower.ToString();
        icon.SetIcon(opponent.icon);
        SetEnable(enabled);
    }

    /// <summary>A resting card says so on its button, which still answers a tap with the reason.</summary>
    public void SetEnable(bool enable)
    {
        (enabled, invitation.Color) = (enable, enable ? Color.White : RestingTint);
        caption.Text = QZ_PVPListClass.Live.Texts.Get(enable ? Line.Fight : Line.Rests);
    }

    public void SlotButtonClick()
    {
        var arena = QZ_PVPListClass.Live;
        // The count is asked for at the tap, so a recovery made since the fetch counts at once,
        // whereas enabled dates from the fetch. When the card is resting and no fights are left,
        // the message is the one about resting.
        if (!enabled || arena.GetPvpCount() == 0)
        {
            QZ_MessageClass.Show(arena.Texts.Get(enabled ? Line.NoFightsLeft : Line.Resting));
            return;
        }

        (State.pvpType, State.pvpOpponentUID) = (pvpType, opponentUID);
        // The opponent is in State by now, before the editor opens; the call itself passes no
        // callback.
        QZ_PartyEditClass.CreateUI().ShowFromPVP(null);
    }
}
