namespace Lanternfall.Game.Screens.Story;

/// <summary>
/// Plays the script that the story table holds over whatever is on screen, section by section.
/// <see cref="QZ_DramaLoaderClass.Play"/> does all that a plain caller needs.
/// </summary>
[Template(Layout.DramaLayer)]
public sealed partial class QZ_DramaClass : Screen<QZ_DramaClass>
{
    /// <summary>The length of a frame in which everything that can be hurried comes to its end.</summary>
    const float HurriedFrame = 100000;

    QZ_DramaSection[] sections = [];
    Action? Callback;
    int CharID;
    bool isBattleWin;
    string oldBGM = "";
    QZ_VoicePlayer VoicePlayer = null!;
    KX_SoundPlayer SoundPlayer = null!;

    /// <summary>True from <see cref="ShowDrama(Action?)"/> until the end has been reached or asked for.</summary>
    bool isStart;

    float WaitTimeCount = -1;
    float ContinueTimeCount = -1;
    float AutoTimeCount;
    float AutoTime;

    public int curDramaIndex { get; private set; } = -1;

    /// <summary>Multiplies the frame time of the story's own animations.</summary>
    public float TimeScale { get; private set; } = 1;

    /// <summary>While an action runs, a tap hurries it instead of stepping on.</summary>
    public bool HasRunningAction =>
        TitleLayer.IsShowing || !line.IsComplete || dramaDialog.IsMoving || dramaDialog2.IsMoving || isAreaButtonEnable
        || WaitTimeCount > 0 || IsSpeakerGrowing || anchorList.Any(slot => slot.IsMoving);

    bool CanStep => isStart && !assets.IsLoading && !isSRW;

    /// <param name="callback">Runs once at the end and has to remove the player; without one the player removes itself.</param>
    public void ShowDrama(Action? callback)
    {
        Node.Active = true;
        (sections, curDramaIndex, Callback, isStart) = ([.. QZ_DramaTableClass.Instance.table], -1, callback, true);
        oldBGM = QZ_BGMClass.instance?.curBGM ?? "";
        ApplySettings();
        NextDrama();
    }

    /// <summary>For the story of a character who has been gained, or has won a battle.</summary>
    public void ShowDrama(Action? callback, int charID, bool battleWin)
    {
        (CharID, isBattleWin) = (charID, battleWin);
        ShowDrama(callback);
    }

    /// <summary>Steps to the next section, or ends the story; false when it cannot step now.</summary>
    public bool NextDrama()
    {
        if (!CanStep) return false;
        KX_Log.Log("##### NextDrama ");
        if (++curDramaIndex >= sections.Length)
        {
            End();
            return true;
        }

        var section = sections[curDramaIndex];
        section.table.ForEach(PreCommand);
        // The log reads as the box did: a name or a placeholder that the box fills in is filled in here too.
        var said = section.TextOf(DramaActType.CONTENT);
        if (said.Length > 0) LogLayout.AddLog(SpeakerOf(section.TextOf(DramaActType.NAME)), LineOf(said));
        Restart(coCommand(section));
        return true;
    }

    public void OnBGButtonClick()
    {
        if (!isStart || assets.IsLoading) return;
        if (HideUI) SetHidden(false);
        else if (isAreaButtonEnable) UpdateDrama(HurriedFrame);
        else if (isSRW) TimeScale = HeldScale;
        else StepOrHurry();
    }

    public void OnBGButtonUp()
    {
        if (isSRW) TimeScale = 1;
    }

    protected override void OnCreated()
    {
        QZ_BackButtonClass.AddBackButton("Drama", OnBackButtonClick, top: true);
        VoicePlayer = (Stage.Find("VoicePlayer") ?? Node).GetOrAttach<QZ_VoicePlayer>();
        SoundPlayer = KX_SoundPlayer.OfScene ?? assets.Node.Attach<KX_SoundPlayer>();
        PlaceMenu();
    }

    protected override void OnLateFrame()
    {
        if (!isStart || assets.IsLoading || HideUI) return;
        WatchHold();
        var seconds = Time.Delta * TimeScale;
        TitleLayer.UpdateTitle(seconds);
        UpdateContentSRW(seconds);
        Advance(seconds, unscaledSeconds: Time.Delta);
    }

    protected override void OnRemoved()
    {
        VoicePlayer.ClearAudioClip();
        SoundPlayer.ClearAudioClip();
        base.OnRemoved();
    }

    void ApplySettings()
    {
        TextSpeed = QZ_Define.DRAMA_TEXT_SPEED * Math.Clamp(State.dramaTextSpeed, 0, 1);
        AutoTime = QZ_Define.DRAMA_AUTO_TIME * Math.Clamp(State.dramaAutoTime, 0, 1);
        dramaDialog.Node.Require<SpriteRenderer>().Alpha = dramaNameBar.Alpha = State.dramaAlpha;
    }

    void StepOrHurry()
    {
        if (isAuto) SetPace(Pace.ByTap);
        VoicePlayer.Stop();
        SoundPlayer.Stop();
        if (HasRunningAction) Advance(HurriedFrame, unscaledSeconds: 0);
        else NextDrama();
    }

    void Advance(float seconds, float unscaledSeconds)
    {
        if (dramaDialog.Advance(seconds)) NextDrama();
        if (dramaDialog2.Advance(seconds)) NextDrama();
        if (!isStart) return;
        UpdateDrama(seconds);
        UpdateFigures(seconds);

        // A section that has only just begun may be loading, and a timer that fired now would be lost.
        if (!assets.IsLoading && CheckContinue(seconds, unscaledSeconds)) NextDrama();
    }

    /// <summary>Runs the first timer that applies, and says whether it has run out.</summary>
    bool CheckContinue(float seconds, float unscaledSeconds)
    {
        if (WaitTimeCount > 0) return (WaitTimeCount -= unscaledSeconds) <= 0;
        if (ContinueTimeCount > 0) return !HasRunningAction && (ContinueTimeCount -= seconds) <= 0;
        if (!isAuto || !line.IsComplete || isAreaButtonEnable || (AutoTimeCount += seconds) <= AutoTime) return false;
        AutoTimeCount = 0;
        return true;
    }

    void End()
    {
        isStart = false;
        Start(Leave());
    }

    Routine Leave()
    {
        QZ_BGMClass.instance?.Play(oldBGM);
        yield return Wait.Until(() => !assets.IsLoading);
        if (Callback is null) Node.Destroy();
        else Callback();
    }
}
