/*
 * Opens the hub for a character, steps to its neighbours and keeps the hints current. CharData is
 * the shared state: the panels are handed it through SetChar or Refresh, so it must be set before
 * they are drawn. Opening goes through SetChar and resets to the figure and equipment tabs,
 * whereas stepping goes through ReLoadAll and leaves the open tabs as they are. A hint routine is
 * restarted on both paths.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>Shows one owned character, and holds the panels in which the player works on it.</summary>
[Template(Layout.CharStatusLayer)]
public sealed partial class QZ_CharStatusClass : Page<QZ_CharStatusClass>
{
    const float StoryHintSeconds = 0.8f;

    public Node CharSkillHint = null!;
    public Node CharDramaHint = null!;
    public QZ_CharData CharData = null!;

    protected override string BackName => "MonsterStatus";

    protected override Header Header => Header.None;

    public void Show(int UID)
    {
        // An unknown UID leaves the hub as it was.
        if (State.FindCharByUID(UID) is { } owned) Show(owned);
    }

    public void Show(QZ_CharData data)
    {
        Show();
        SetChar(data);
        OnOmakeClick();
    }

    public void SetChar(int UID)
    {
        if (State.FindCharByUID(UID) is { } owned) SetChar(owned);
    }

    public void SetChar(QZ_CharData data)
    {
        (CharData, Node.Active) = (data, true);
        CharBaseUI.SetChar(data);
        CharFullUI.SetChar(data);
        CharEquipUI.SetChar(data);
        // Brings the side back to equipment, even if affection was open for the previous
        // character.
        OnEquipClick();
        Restart(coUpdateHints());
    }

    public override void OnBackButtonClick() => Navigator.MonsterListButtonClickWithoutEffect();

    public void OnSkillTreeClick() => Navigator.CharSkillTreeButtonClick(CharData);

    public void OnBackClick() => StepTo(State.FindBackChar(CharData));

    public void OnNextClick() => StepTo(State.FindNextChar(CharData));

    /// <summary>This request goes out without the overlay and under the last sequence number.</summary>
    public void OnHomeCharButton() => Start(SendClientSetHomeChar());

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Resources.UnloadUnused();
    }

    void StepTo(QZ_CharData? neighbour)
    {
        // Stepping waits for the figure while it is on view and still loading. With another middle
        // panel open, the loading state does not matter.
        if (neighbour is null || CharFullUI is { Node.Active: true, charFull.loaded: false }) return;

        CharData = neighbour;
        ReLoadAll();
    }

    /// <summary>
    /// The skill hint is worked out once per start, the story hint whenever its flag is set. The
    /// loop has no end of its own and looks at the flag every 0.8 seconds.
    /// </summary>
    Routine coUpdateHints()
    {
        CharSkillHint.Active = QZ_RedPointMarkTable.CanLearnSkill(CharData);
        // Forces the first pass to evaluate the stories of the new character, even if nobody else
        // has set the flag.
        State.UIHintsFlag.isDirtyDrama = true;
        while (true)
        {
            if (State.UIHintsFlag.isDirtyDrama)
            {
                State.UIHintsFlag.isDirtyDrama = false;
                var stories = CharData.Stories();
                // The hint lights up if at least one story is visible, has its conditions met and
                // is not yet cleared.
                CharDramaHint.Active = stories.drama.Exists(
                    story => !story.hide && story.Check(CharData, stories) && !State.CheckCharDramaClear(story.id));
            }

            yield return Wait.Seconds(StoryHintSeconds);
        }
    }

    Routine SendClientSetHomeChar()
    {
        // Kept in a local because the player may step to another character before the reply
        // arrives. The comparison at the end then leaves the other character's button alone.
        var character = CharData;
        var request = new QZ_ClientPlayerSetHomeChar();
        request.Execute(character.ID, character.UID);
        yield return Exchange.Reply(request, OnHomeCharButton, Exchange.JustClose, Overlay.None);
        if (!GrowthExchange.AcceptedOrExplained(request, "Error: QZ_ClientPlayerSetHomeChar")) yield break;

        KX_Log.Log("QZ_ClientPlayerSetHomeChar Success");
        QZ_MessageClass.Show(Texts.Get(Line.HomeCharacterSet));
        if (character == CharData) CharFullUI.SetHomeCharButton();
    }
}
