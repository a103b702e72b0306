/*
 * Runs the result screen from the end of a battle to the loading of the next scene. OnStarted sets
 * up the won or lost look and the party, then starts two routines side by side: the panel's fade
 * and the schedule of results. The schedule plays its steps in turn and shows the exit button
 * last. A tap on it picks the next scene, plays a closing story if one is due, and ends in Leave,
 * which resets the battle and loads the scene.
 */
namespace Lanternfall.Game.Screens.Quest.Results;

/// <summary>Shows what a battle brought, one thing after another, and then offers the way out.</summary>
public sealed partial class QZ_BattleResultClass : Component, ITemplated
{
    public const string CharLevelUpSound = "Levelup";

    const float OpeningPause = 0.5f;
    const float BoardFadeSeconds = 0.2f;
    const float ShortPause = 0.1f;
    const float ExitHiddenY = -700;
    const float ExitShownY = -420;
    const float ExitSpeed = 3000;

    KX_SoundPlayer? SoundPlayer;

    public UITextMeshClass Texts { get; private set; } = new();

    static QZ_QuestPrediction Battle => QZ_QuestPrediction.Instance;

    /// <summary>
    /// True when the battle brought its own party. Its members are shown as they are, without an
    /// experience count.
    /// </summary>
    static bool HasFixedParty => Battle.playerParty.Count > 0;

    /// <summary>
    /// Looked up afresh at each enumeration. UIDs without a character give null, which OfType
    /// drops.
    /// </summary>
    static IEnumerable<QZ_CharData> Members => State.activePartyData.charUID.Select(State.FindCharByUID).OfType<QZ_CharData>();

    static Wait AnnouncementRead => Wait.Until(() => !QZ_MessageDialogQuestClass.isEnable());

    public void ExitButtonClick()
    {
        // The story takes a moment to load, in which a second tap would begin it again.
        ExitButton.Active = false;
        SoundPlayer?.ClearAudioClip();
        // A changed day or a snapshot battle overrides the destination. Otherwise the raid, PVP
        // and snatch lists are kept, and anything else leads home.
        if (State.IsDayChanged() || Battle.isSnapshot)
        {
            (State.nextScene, Battle.isSnapshot) = (QZ_NextScene.ENTER_GAME, false);
        }
        else if (State.nextScene is not (QZ_NextScene.RAID_BOSS or QZ_NextScene.PVP_LIST or QZ_NextScene.SNATCH_LIST))
        {
            State.nextScene = QZ_NextScene.BACK_HOME;
        }

        // Only the first win of a quest has a closing story. An empty script makes QuestStory call
        // Leave directly, without DramaCallback.
        var story = State.isBattleWin && State.isFirstClear ? Wording.StoryScript(Battle.ID, opening: false) : "";
        Start(QuestStory.Play(Node, story, ended: DramaCallback, skipped: Leave));
    }

    protected override void OnStarted()
    {
        SoundPlayer = KX_SoundPlayer.OfScene;
        var won = State.isBattleWin;
        if (won) BGMLayer.PlayDefaultBattleResult();
        else BGMLayer.PlayDefaultBattleResultLose();

        (SakuraLayer.Active, LostLayer.Active) = (won, !won);
        QZ_BGClass.instance?.LoadBG(won ? "Other/BG_002" : "Other/BG_003");
        PlayerLevel.Text = State.lastPlayerLevel.ToString();
        PlayerIcon.SetIcon(Player.playerIcon);
        ShowParty();
        Start(FadeInBoard());
        Start(Schedule());
    }

    /// <summary>
    /// Has to come last, because the story and the chapter check still read Battle.ID.
    /// </summary>
    static void Leave()
    {
        Battle.Reset();
        Stage.Load(SceneNames.Loading);
    }

    void ShowParty()
    {
        foreach (var (index, slot) in SlotButton.Index())
        {
            // A fixed party may have fewer members than there are slots; the missing ones become
            // null and their slots are hidden below.
            if (HasFixedParty) slot.SetInfo(Battle.playerParty.ElementAtOrDefault(index));
            else slot.SetInfo(State.activePartyData.charUID[index]);

            slot.Node.Active = slot.CharData is not null;
            if (HasFixedParty || slot.CharData is not { } member) continue;

            member.ValidateCombatPower();
            // Starts from the level before the battle, so that ScheduleChar has something to
            // raise.
            slot.slotLevel.Setlevel(QZ_BattleResultSlotButtonClass.LevelBefore(member));
        }
    }

    /// <summary>
    /// Shows the panel once its portraits are in, which come a few frames after the headline. It runs beside the schedule,
    /// so that the pause before the stars is the same however long a picture takes.
    /// </summary>
    Routine FadeInBoard()
    {
        // Icons in hidden slots are ignored, so an empty place cannot hold the panel back.
        yield return Wait.Until(() => !Board.GetAllBelow<QZ_SlotIconClass>().Any(icon => icon.Node.IsShown && icon.IsLoading));
        Tween.Color(Board.Require<TintGroup>(), Color.White, BoardFadeSeconds);
    }

    /// <summary>
    /// The order matters: the friend offer sets flags that the achievements count, and the player's
    /// count saves the level from which the features are worked out. A defeat skips the growth and
    /// feature steps but still lists items and reports achievements.
    /// </summary>
    Routine Schedule()
    {
        yield return Wait.Until(() => QZ_PlayerLevelTable.Instance.loaded);
        yield return Wait.Seconds(OpeningPause);
        yield return Wait.For(ScheduleStar());
        if (State.isBattleWin) yield return Wait.For(SchedulePlayer());
        if (State.isBattleWin && !HasFixedParty) yield return Wait.For(ScheduleCharAll());
        ScheduleReward();
        yield return Wait.For(ScheduleFirstReward());
        yield return Wait.For(ScheduleRequestFriend());
        yield return Wait.For(ScheduleAchievement());
        if (State.isBattleWin) yield return Wait.For(ScheduleFeature());

        ExitButton.Active = true;
        ExitButton.Require<UIFadeInOut>().MoveEffectV(ExitHiddenY, ExitShownY, ExitSpeed, delay: false);
    }

    void DramaCallback() => Start(coDramaCallback());

    Routine coDramaCallback()
    {
        // An unknown quest, chapter 0 or a chapter not yet cleared goes straight to Leave.
        if (QuestLookup.Find(Battle.ID) is { chapter: not 0 and var chapter } && State.CheckQuestChapterClear(chapter))
        {
            // The story would stay until the scene changes, and cover the announcement.
            QZ_DramaClass.DestroyUI();
            QZ_MessageDialogQuestClass.Show(AnnouncementTitle.ChapterCleared, -1, "", chapter);
            yield return AnnouncementRead;
        }

        Leave();
    }
}
