/*
 * Confirms a raid and starts it. Show copies the chosen target and the player's active party into
 * the dialog. The OK button sends the target's three identifiers to the server, and the battle is
 * loaded only once the reply is accepted. A refused request leaves the dialog open with the same
 * target.
 */
namespace Lanternfall.Game.Screens.Social.Snatching;

/// <summary>Sets the player's party against the team to be raided, and enters the battle.</summary>
[Template(Layout.SnatchConfirmLayer)]
public sealed class QZ_SnatchConfirmClass : Screen<QZ_SnatchConfirmClass>
{
    public Label Power = null!;
    public QZ_PartySlotButtonClass[] SlotButton = [];
    public PictureRenderer meshMap = null!;
    public Label ServerName = null!;
    public Label TargetName = null!;
    public Label TargetLevel = null!;
    public QZ_SlotIconClass TargetIcon = null!;
    public Label TargetPower = null!;

    /// <summary>
    /// Set by Show and read again when the request goes out, so Show must run before the OK button
    /// can work.
    /// </summary>
    SnatchTarget target = null!;

    enum Line { Title, Cancel, Ok, YourTeam }

    protected override string BackName => "SnatchConfirm";

    public void Show(SnatchTarget chosen)
    {
        target = chosen;
        PopIn();
        // The player's own strength, worked out here from the active party; the rival's figure
        // comes ready-made with the target.
        Power.Text = State.activePartyData.CalculateTotalPower().ToString();
        (ServerName.Text, TargetName.Text) = (target.WorldName, target.Name);
        (TargetLevel.Text, TargetPower.Text) = (target.Level.ToString(), target.Power.ToString());
        TargetIcon.SetIcon(target.Icon);
        // Pairs each slot with the character at the same place in the party, and stops at the
        // shorter of the two.
        foreach (var (slot, uid) in SlotButton.Zip(State.activePartyData.charUID)) slot.SetInfo(uid);
        Start(SocialKit.LoadMap(meshMap, QZ_SnatchClass.PicturedStation));
    }

    public void OKButtonClick() => Exchange.Begin(StartEnterSnatch);

    public void CancelButtonClick() => OnBackButtonClick();

    /// <summary>
    /// Kept apart from OKButtonClick because it serves twice: as the action that Exchange.Begin
    /// receives, and as the one handed to Exchange.Reply with the request.
    /// </summary>
    public void StartEnterSnatch() => Start(SendClientEnterSnatch());

    /// <summary>
    /// The dialog gets no close action of its own, so within this layout the cancel button is the
    /// way back.
    /// </summary>
    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1200, 856), close: null,
        SocialKit.StationPicture((400, 240), out meshMap).At(-344, 216),
        Kit.Well((664, 256),
            SocialKit.Portrait(184, out TargetIcon, out TargetLevel).At(-204, 0),
            TargetName = Kit.Title("", 376).Verbatim().LeftAt(-80, 64),
            ServerName = Kit.Body("", 376).Tinted(Palette.Quiet).LeftAt(-80, 12),
            SocialKit.Power(out TargetPower, 224).At(40, -60)).At(220, 216),
        Kit.Well((1104, 248),
            Kit.Body(Texts[Line.YourTeam], 400).Tinted(Palette.Gold).LeftAt(-528, 88),
            SocialKit.Team(144, out SlotButton).At(-136, -24),
            SocialKit.Power(out Power, 224).At(408, -24)).At(0, -120),
        Kit.Sprite("arena_swords", (128, 128)).At(0, 40),
        Kit.Row(368,
            Kit.Button("SnatchCancelButton", Texts[Line.Cancel], CancelButtonClick, width: 336),
            Kit.Button("SnatchOKButton", Texts[Line.Ok], OKButtonClick, Tone.Main, 336)).At(0, -336));

    /// <summary>
    /// The battle is reached by way of the loading scene. nextScene says what follows it and so is
    /// set before the load begins; both flags are set after the save.
    /// </summary>
    static void StartPVPBattle()
    {
        State.Save();
        (State.tipsWait, State.nextScene) = (false, QZ_NextScene.BATTLE);
        Stage.Load(SceneNames.Loading);
    }

    Routine SendClientEnterSnatch()
    {
        var request = new QZ_ClientEnterSnatch();
        // A target is named by world, player and exploration together, all taken from the record
        // that Show received.
        request.Execute(target.WorldID, target.PlayerUID, target.ExploreID);
        yield return Exchange.Reply(request, StartEnterSnatch, Exchange.JustClose);
        if (Exchange.Accepted(request, "SendClientEnterSnatch Fail")) StartPVPBattle();
    }
}
