using static Lanternfall.Game.Screens.Battle.QZ_BattleMainClass;

namespace Lanternfall.Game.Screens.Tests.Battle;

/// <summary>Playing a battle, with or without a server. The journeys and the benchmark share this file.</summary>
public static class BattleSteps
{
    /// <summary>More frames than twenty turns of three against three can take.</summary>
    public const int WholeBattle = 40_000;

    extension(TestRun run)
    {
        /// <summary>Waits until the scene has built its battle.</summary>
        public QZ_BattleMainClass WaitForBattle()
        {
            run.StepUntil(() => Stage.Find("/BattleMain")?.Require<QZ_BattleMainClass>() is { isInit: true }, 3000, "the battle");
            return Stage.Find<QZ_BattleMainClass>()!;
        }

        /// <summary>Loads the scene anew on the entry data as it stands, or on this one.</summary>
        public QZ_BattleMainClass LoadBattle(JsonObject? entry = null)
        {
            if (entry is not null)
            {
                QZ_QuestPrediction.Instance.Reset();
                QZ_QuestPrediction.Instance.ParsePredictionJSONObject(entry);
            }

            Stage.Load(SceneNames.Battle);
            run.Step();
            return run.WaitForBattle();
        }

        public void WaitForState(QZ_BattleMainClass battle, KX_BattleState state) =>
            run.StepUntil(() => battle.battleState == state, WholeBattle, state.ToString());

        /// <summary>Waits until a keeper's skills are offered.</summary>
        public void WaitForOrders(QZ_BattleMainClass battle) =>
            run.WaitForState(battle, KX_BattleState.BATTLE_PLAYER_SELECT_SKILL);

        /// <param name="skill">1 to 4.</param>
        /// <param name="place">1 to 3 in the party, 11 to 13 among the enemies.</param>
        public void Order(int skill, int place)
        {
            run.TapWhenReady($"SkillButton{skill:D2}");
            run.TapWhenReady($"BattleCharInfo{place:D2}");
        }

        /// <summary>Lets everyone who has no orders yet wait, and presses start.</summary>
        public void StartTurn(QZ_BattleMainClass battle)
        {
            while (battle.battleState != KX_BattleState.BATTLE_WAIT_START_ACTION) run.TapWhenReady("IdleButton");
            run.TapWhenReady("WheelButton");
        }

        /// <summary>Plays on auto until the battle is decided, and answers whether it was won.</summary>
        public bool AutoPlay(QZ_BattleMainClass battle)
        {
            battle.SetAuto(true);
            run.StepUntil(() => battle.IsDecided, WholeBattle, "the battle to be decided");
            return battle.battleState == KX_BattleState.BATTLE_PLAYER_WIN_WAIT_GET;
        }
    }

    extension(QZ_BattleMainClass battle)
    {
        public bool IsDecided => battle.battleState is KX_BattleState.BATTLE_PLAYER_WIN_WAIT_GET
            or KX_BattleState.BATTLE_PLAYER_SHOW_LOSE or KX_BattleState.BATTLE_PLAYER_SHOW_TIMEOVER;

        public QZ_BattleCharClass Keeper(int slot) => battle.ActorAt(QZ_Side.PLAYER_SIDE, slot)!;

        public QZ_BattleCharClass Enemy(int slot) => battle.ActorAt(QZ_Side.ENEMY_SIDE, slot)!;
    }
}
