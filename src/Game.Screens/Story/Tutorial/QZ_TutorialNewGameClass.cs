/*
 * Chains the opening story to the first battle through callbacks. OnStarted hands the story to a
 * QZ_TutorialDramaClass on the same node, which calls Callback after the server has answered about
 * the flag. The schedule routine then fills State with the quest's parameters and sends the enter
 * request, whose success leads to the loading scene. The skill request is separate from this
 * chain.
 */
namespace Lanternfall.Game.Screens.Story.Tutorial;

/// <summary>A new player's first minutes: the opening story, and then straight into the first battle.</summary>
public sealed class QZ_TutorialNewGameClass : Component
{
    public const int FirstQuest = 10000;

    /// <summary>The character whose skill slots <see cref="ClientCharSetSkill"/> stores.</summary>
    public int SelectCharUID;

    public bool SetSkillSuccess { get; private set; }

    public void Callback() => Start(schedule());

    /// <summary>
    /// Also handed to Exchange.Reply as an action, so it takes no argument and reads
    /// State.SelectQuest anew on every call.
    /// </summary>
    public void StartEnterQuest() => Start(SendClientEnterQuest(State.SelectQuest));

    public void CancelButtonClick() => Stage.Load(SceneNames.Title);

    public void ClientCharSetSkill() => Start(SendClientCharSetSkill());

    protected override void OnStarted()
    {
        const int Flag = QZ_Define.TUTORIAL_NEW_GAME;
        var named = Wording.StoryScript(FirstQuest, opening: true);
        var script = named.Length > 0 ? named : QZ_TutorialDramaClass.ScriptOf(Flag);
        Node.Attach<QZ_TutorialDramaClass>().LoadDrama(script, Flag, Callback);
    }

    Routine schedule()
    {
        // The tutorial step invokes Callback before it resets its own fields; waiting a frame lets
        // it finish first.
        yield return Wait.Frame;
        State.SelectQuest = FirstQuest;
        // These go into the enter request as they stand, so values left from another kind of quest
        // must be zeroed before it is sent.
        State.buyQuestID = State.ownerUID = State.raidUID = State.energyUse = 0;
        State.guildQuestChapter = State.guildQuestOpenTime = 0;
        State.nextScene = QZ_NextScene.BATTLE;
        Exchange.Begin();
        StartEnterQuest();
    }

    Routine SendClientEnterQuest(int questID)
    {
        var request = new QZ_ClientEnterQuest();
        request.Execute(questID, QZ_Define.GAME_MODE_NORMAL_QUEST, State.buyQuestID, State.ownerUID, State.raidUID,
            State.energyUse, State.guildQuestChapter, State.guildQuestOpenTime);
        yield return Exchange.Reply(request, StartEnterQuest, CancelButtonClick);
        if (!request.result)
        {
            // The scene has no control of its own, so every refusal leads back to the title.
            KX_Log.Error("QZ_ClientEnterQuest Fail");
            QZ_MessageDialogClass.ShowServerError(request.promptMsg, backTitle: true);
            yield break;
        }

        (State.LastQuest, State.raidUID) = (questID, 0);
        State.AddOldQuest(questID);
        State.Save();
        State.nextScene = QZ_NextScene.BATTLE;
        Stage.Load(SceneNames.Loading);
    }

    Routine SendClientCharSetSkill()
    {
        var request = new QZ_ClientCharSetActiveSkill();
        request.Execute(SelectCharUID);
        yield return Exchange.Reply(request, ClientCharSetSkill);
        Exchange.Accepted(request);
        SetSkillSuccess = true;
    }
}
