/*
 * Takes the start tap, checks the party, writes it back, and then either runs the caller's
 * callback or asks the server to enter a quest or an arena match. Each server routine waits for
 * its reply and goes on only if Admitted returns true. PrepareBattle then saves and sets the next
 * scene before LoadBattle leaves this one.
 */
namespace Lanternfall.Game.Screens.Quest.Parties;

public sealed partial class QZ_PartyEditClass
{
    const int PlacesOnTheField = 3;

    public void StartButtonClick()
    {
        // Slots 0 to 2 must be filled; the reserve slots, 3 and 4, may stay empty.
        if (Members.Take(PlacesOnTheField).Contains(0))
        {
            QZ_MessageClass.Show(Texts.Get(Line.NeedsThree));
            return;
        }

        // Comes before the callback and State.Save, so both find the new party in place.
        WriteBack(EditedParty);
        if (isExplore || isSnatch || isPVPDef)
        {
            // Runs before Hide, which destroys the node.
            StartButtonCallBack?.Invoke();
            Hide();
            return;
        }

        Exchange.Begin();
        // Only Quest and Arena get this far; the other modes have returned above.
        if (isPVP) StartEnterPVP();
        else StartEnterQuest();
    }

    /// <summary>
    /// On false the failure has already been logged and shown, so the caller only has to stop.
    /// </summary>
    static bool Admitted(KX_Client request, string failure)
    {
        if (request.result) return true;

        KX_Log.Error(failure);
        QZ_MessageDialogClass.ShowServerError(request.promptMsg, request.backTitle);
        return false;
    }

    static void PrepareBattle()
    {
        State.Save();
        State.nextScene = QZ_NextScene.BATTLE;
    }

    static void LoadBattle() => Stage.Load(SceneNames.Loading);

    static void StartPVPBattle()
    {
        PrepareBattle();
        LoadBattle();
    }

    void StartEnterQuest() => Start(SendClientEnterQuest(State.SelectQuest));

    void StartEnterPVP() => Start(SendClientEnterPVP(State.pvpType, State.pvpOpponentUID));

    Routine SendClientEnterQuest(int questID)
    {
        var request = new QZ_ClientEnterQuest();
        request.Execute(questID, QZ_Define.GAME_MODE_NORMAL_QUEST, State.buyQuestID, State.ownerUID, State.raidUID,
            State.energyUse, State.guildQuestChapter, State.guildQuestOpenTime);
        yield return Exchange.Reply(request, StartEnterQuest);
        if (!Admitted(request, "KX_ClientEnterQuest Fail")) yield break;

        (State.LastQuest, State.raidUID) = (questID, 0);
        StartBattle();
    }

    Routine SendClientEnterPVP(int pvpType, int opponentUID)
    {
        var request = new QZ_ClientEnterPVP();
        request.Execute(pvpType, opponentUID);
        yield return Exchange.Reply(request, StartEnterPVP);
        if (Admitted(request, "SendClientEnterPVP Fail")) StartPVPBattle();
    }

    /// <summary>
    /// Expects State.LastQuest to be the quest just entered; SendClientEnterQuest sets it right
    /// before the call.
    /// </summary>
    void StartBattle()
    {
        // The story takes a moment to load, in which a second tap would pay for the quest again.
        StartButton.Active = false;
        State.AddOldQuest(State.LastQuest);
        PrepareBattle();
        var story = State.CheckQuestClear(State.LastQuest) ? "" : Wording.StoryScript(State.LastQuest, opening: true);
        // Ending and skipping the story both lead to LoadBattle, and the next scene is already set
        // by then.
        Start(QuestStory.Play(Node, story, ended: LoadBattle, skipped: LoadBattle));
    }
}
