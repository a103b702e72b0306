namespace Lanternfall.Game.Screens.Battle;

// Telling the server how the battle ended, and leaving the scene.
public sealed partial class QZ_BattleMainClass
{
    const string SnapshotFile = "/KX_TempData2.dat";

    /// <summary>The server tells a win from a loss by the request, and expects this in both.</summary>
    const int Success = 1;

    /// <summary>How many of each carried item were used; the server expects the counts although no battle uses items.</summary>
    readonly int[] itemUsed = new int[QZ_Define.MAX_BATTLE_ITEM_LIST];

    static int GameMode =>
        Entry.IsArena ? QZ_Define.GAME_MODE_PVP
        : Entry.IsSnatch ? QZ_Define.GAME_MODE_SNATCH
        : Entry.raidUID != 0 ? QZ_Define.GAME_MODE_RAID_BOSS
        : QZ_Define.GAME_MODE_NORMAL_QUEST;

    /// <summary>Clears what the result scene shows, and notes the experience from which its bars will start.</summary>
    public static void ResetBattleResultData()
    {
        State.firstRewardMagicStone = State.addMoney = State.addPlayerExp = State.questStars = 0;
        State.PointEventGet = State.PointEventOverKill = State.questExGachaTicketID = State.questExGachaTicketAdded = 0;
        (State.lastPlayerExp, State.lastPlayerLevel) = (Player.playerExp, Player.playerLevel);
        State.newCharList.Clear();
        State.newItemList.Clear();
        State.lastCharExp.Clear();
        foreach (var uid in State.activePartyData.charUID.Where(uid => uid != 0))
        {
            if (State.FindCharByUID(uid) is { } member) State.lastCharExp[uid] = member.exp;
        }
    }

    /// <summary>After this the title no longer offers to take the battle up again.</summary>
    public static void DeleteSnapshot()
    {
        foreach (var file in new[] { QZ_QuestPrediction.PREDICTION_SAVE, SnapshotFile })
        {
            try
            {
                Files.Delete(file);
            }
            catch (Exception failure) when (Files.IsFailure(failure))
            {
                var why = WriteFailure.WhyNotChanged(failure);
                KX_Log.Error($"Exception:\"{Files.DataFolder + file}\" cannot be deleted: {why}.");
            }
        }
    }

    /// <summary>The damage done to a shared boss counts even in a lost battle, so that one is completed too.</summary>
    public void HandleBattleFail()
    {
        DisablePlayerInput();
        DeleteSnapshot();
        try
        {
            ClearScene();
        }
        catch (Exception failure)
        {
            EngineLog.Error("Exception:" + failure);
        }

        ChangeState(KX_BattleState.BATTLE_IDLE);
        Time.Scale = 1;
        if (Entry.IsRaid || Entry.IsGuildQuest) ClientCompleteQuest();
        else ClientQuestFail();
    }

    public void ClientCompleteQuest()
    {
        Exchange.Begin();
        RedoClientCompleteQuest();
    }

    public void RedoClientCompleteQuest() => Start(SendClientCompleteQuest());

    public void ShowReconnectCompleteQuest() => Exchange.OfferRetry(RedoClientCompleteQuest, CancelReconnectBackHome);

    public void CancelReconnectBackHome() => ErrorBackHome();

    public void ClientQuestFail()
    {
        Exchange.Begin();
        RedoClientQuestFail();
    }

    public void RedoClientQuestFail() => Start(SendClientQuestFail());

    public void ShowReconnectQuestFail() => Exchange.OfferRetry(RedoClientQuestFail);

    public void ShowAbortBattleQuestion() =>
        QZ_MessageDialogClass.Show(FixedText.AbandonBattle, AbortRetire, closeCallback: null);

    /// <summary>The server is not told: the player's next battle replaces this one.</summary>
    public void AbortRetire()
    {
        ResetBattleResultData();
        QuestFailBackHome();
    }

    public void QuestFailBackHome() => LeaveForResult(isWin: false);

    /// <summary>Enters the game anew, which takes the player's state from the server again.</summary>
    public void ErrorBackHome()
    {
        DisablePlayerInput();
        Leave(SceneNames.Loading, QZ_NextScene.ENTER_GAME);
    }

    Routine SendClientCompleteQuest()
    {
        var request = new QZ_ClientCompleteQuest();
        ResetBattleResultData();
        request.Execute(
            Entry.ID, Entry.timestamp, Success, State.continueCount, State.curAssist?.data.UID ?? 0,
            itemUsed, deadDropSuccessList,
            Entry.ownerUID, Entry.raidUID, Entry.guildQuestChapter, Entry.openTime, GameMode, State.timePass, isTimeout);
        yield return Exchange.Reply(request, RedoClientCompleteQuest, CancelReconnectBackHome);
        if (!IsAccepted(request, "KX_ClientCompleteQuest", ShowReconnectCompleteQuest)) yield break;

        (State.firstRewardMagicStone, State.questStars) = (request.firstRewardMagicStone, request.stars);
        (State.addMoney, State.addPlayerExp) = (request.addMoney, request.addExp);
        State.newCharList.AddRange(request.newCharList.Select(gained =>
            new QZ_EggDrop { eggID = gained.ID, eggLevel = gained.level, UID = gained.UID }));
        State.AddClearQuest(Entry.ID, State.questStars);
        LeaveForResult(isWin: !isTimeout);
    }

    Routine SendClientQuestFail()
    {
        var request = new KX_ClientQuestFail();
        ResetBattleResultData();
        request.Execute(
            Entry.ID, Entry.timestamp, Entry.ownerUID, Entry.raidUID, QZ_Define.GAME_MODE_NORMAL_QUEST,
            State.timePass, isTimeout);
        yield return Exchange.Reply(request, RedoClientQuestFail);
        if (IsAccepted(request, "KX_ClientQuestFail", ShowReconnectQuestFail)) QuestFailBackHome();
    }

    /// <summary>After a refusal OK leads home, and Cancel to another try.</summary>
    bool IsAccepted(KX_Client request, string name, Action offerRetry)
    {
        if (LogOutcome(request, name)) return true;
        QZ_MessageDialogClass.Show(request.promptMsg, ErrorBackHome, offerRetry);
        return false;
    }

    static bool LogOutcome(KX_Client request, string name)
    {
        if (request.result) KX_Log.Log(name + " Success");
        else KX_Log.Error(name + " Fail");
        return request.result;
    }

    void LeaveForResult(bool isWin)
    {
        State.isBattleWin = isWin;
        Leave(SceneNames.BattleResult,
            Entry.IsArena ? QZ_NextScene.PVP_LIST : Entry.IsSnatch ? QZ_NextScene.SNATCH_LIST : QZ_NextScene.BACK_HOME);
    }

    void Leave(string scene, QZ_NextScene next)
    {
        State.nextScene = next;
        DeleteSnapshot();
        StopAllRoutines();
        ClearScene();
        Time.Scale = 1;
        Stage.Load(scene);
    }
}
