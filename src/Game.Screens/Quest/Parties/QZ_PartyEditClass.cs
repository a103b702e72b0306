namespace Lanternfall.Game.Screens.Quest.Parties;

/// <summary>
/// Fills the five places of a party, and enters the quest or the match. It edits a copy, which is written back only when
/// the player starts or confirms.
/// </summary>
[Template(Layout.PartyEditLayer)]
public sealed partial class QZ_PartyEditClass : Screen<QZ_PartyEditClass>
{
    const int None = -1;
    const float ButtonShownY = -450;
    const float ButtonHiddenY = -650;
    const float TabTuckedY = -300;
    const float TabShownY = -412;
    const float SlideSpeed = 3000;
    const float StartButtonDelay = 0.05f;

    public readonly QZ_PartyData PartyDataBuffer = new();
    public PartyMode Mode;

    /// <summary>Runs on start, in the modes that only choose a team.</summary>
    public Action? StartButtonCallBack;

    Action? CallBack;
    QZ_BackButtonBarClass? BackButtonBar;

    public bool isPVP => Mode == PartyMode.Arena;

    public bool isPVPDef => Mode == PartyMode.ArenaDefence;

    public bool isEditOnly => isPVPDef;

    public bool isExplore => Mode == PartyMode.Explore;

    public bool isSnatch => Mode == PartyMode.Snatch;

    protected override string BackName => "PartyEdit";

    QZ_PartyData EditedParty => isPVPDef ? State.pvpPartyData[QZ_Define.PVP_TYPE_5VS5X1] : State.activePartyData;

    int[] Members => PartyDataBuffer.charUID;

    /// <summary>For the chosen quest. The callback runs when the screen closes.</summary>
    public void Show(Action? callback = null) => Open(PartyMode.Quest, onClose: callback);

    /// <summary>For the chosen arena opponent. The callback runs when the screen closes.</summary>
    public void ShowFromPVP(Action? callback) => Open(PartyMode.Arena, onClose: callback);

    /// <summary>The callback runs once the defence party has been changed, and has to save it.</summary>
    public void ShowFromPVPDefEditOnly(Action? callback) => Open(PartyMode.ArenaDefence, onStart: callback);

    /// <summary>Those who are away leave the active party at once. The callback runs once that party has been chosen.</summary>
    public void ShowFromExplore(Action? callback)
    {
        var members = State.activePartyData.charUID;
        for (var slot = 0; slot < members.Length; slot++)
        {
            if (State.CheckExploreCharUID(members[slot])) members[slot] = 0;
        }

        Open(PartyMode.Explore, onStart: callback);
    }

    /// <summary>The callback runs once the active party has been chosen.</summary>
    public void ShowFromSnatch(Action? callback) => Open(PartyMode.Snatch, onStart: callback);

    /// <summary>Opens the screen in its <see cref="Mode"/>. The callback runs when it closes.</summary>
    public void SetState(Action? callback)
    {
        CallBack = callback;
        Node.Active = true;
        BackButtonBar ??= QZ_BackButtonBarClass.CreateUI();
        BackButtonBar.Show(Node, OnBackButtonClick);

        (StartText.Active, StartText2.Active) = (!isPVPDef, isPVPDef);
        (EditTitle.Active, EditTeamTitle.Active) = (Mode == PartyMode.Quest, false);
        (EditPVP.Active, EditPVPef.Active, EditExplore.Active, EditSnatch.Active) = (isPVP, isPVPDef, isExplore, isSnatch);

        TakeIn(EditedParty);
        SelectList(PartyTab.Characters);
        Start(ShowEffect());
    }

    public void Hide()
    {
        CallBack?.Invoke();
        BackButtonBar?.Hide();
        Node.Destroy();
    }

    public override void OnBackButtonClick() => Hide();

    static void Slide(Node button, float from, float to, float speed = SlideSpeed)
    {
        button.Active = true;
        button.Require<UIFadeInOut>().MoveEffectV(from, to, speed, delay: false);
    }

    void Open(PartyMode mode, Action? onClose = null, Action? onStart = null)
    {
        (Mode, StartButtonCallBack) = (mode, onStart);
        SetState(onClose);
    }

    Routine ShowEffect()
    {
        Slide(GroupButton[0].Node, TabTuckedY, TabShownY);
        yield return Wait.Seconds(StartButtonDelay);
        Slide(StartButton, ButtonHiddenY, ButtonShownY);
    }

    /// <summary>Copies a party into the slots, without those who are no longer owned or cannot come.</summary>
    void TakeIn(QZ_PartyData party)
    {
        foreach (var (slot, uid) in party.charUID.Index())
        {
            Seat(slot, State.FindCharByUID(uid) is null || IsAway(uid) ? 0 : uid);
        }

        ShowPower();
    }

    void WriteBack(QZ_PartyData party) => Members.CopyTo(party.charUID, 0);

    void Seat(int slot, int uid)
    {
        Members[slot] = uid;
        SlotButton[slot].SetInfo(uid);
    }

    void ShowPower() => TextPower.Text = PartyDataBuffer.CalculateTotalPower().ToString();

    bool IsAway(int uid) => isExplore && State.CheckExploreCharUID(uid);
}
