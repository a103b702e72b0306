namespace Lanternfall.Journeys.Battle;

/// <summary>The way into a battle from its entry request, and quick ways out of it.</summary>
public static class BattleRoad
{
    public const string EnterAddress = "enter_quest";
    public const string CompleteAddress = "complete_quest";
    public const string FailAddress = "quest_fail";

    extension(Journey game)
    {
        /// <summary>Enters a quest as the party screen does, and waits for its battle.</summary>
        public QZ_BattleMainClass EnterQuest(int questID)
        {
            var request = new QZ_ClientEnterQuest();
            game.State.activePartyData.Copy(game.State.partyData[0]);
            KX_Client.NewSeqNo();
            request.Execute(questID, 0, 0, 0, 0, 0, 0, 0);
            game.StepUntil(request.CheckReply);
            Assert.True(request.result, request.promptMsg);

            game.State.nextScene = QZ_NextScene.BATTLE;
            Stage.Load(SceneNames.Loading);
            game.WaitForScene(SceneNames.Battle);
            return game.WaitForBattle();
        }

        /// <summary>Enters a battle that the test has written in the server's place.</summary>
        public QZ_BattleMainClass EnterScripted(JsonObject entry)
        {
            game.Wire.Answer(EnterAddress, entry);
            return game.EnterQuest(entry["id"]!.Int);
        }

        /// <summary>Fells every wave with the first blow, and stops as the win's request is sent.</summary>
        public void WinBattle() => game.Decide(battle => battle.DebugSetEnemyHPPercentage(0));

        /// <summary>Lets the whole party fall, and stops as the request is sent.</summary>
        public void LoseBattle() => game.Decide(battle => battle.DebugSetPlayerHPPercentage(0));

        public JsonObject LastSentTo(string address) => game.Wire.SentTo(address)[^1].Body;

        void Decide(Action<QZ_BattleMainClass> fell)
        {
            var battle = game.WaitForBattle();
            var sent = EndRequests();
            battle.SetAuto(true);
            game.StepUntil(() =>
            {
                if (battle.battleState == QZ_BattleMainClass.KX_BattleState.BATTLE_QZ_FIGHTING) fell(battle);
                return EndRequests() > sent;
            }, BattleSteps.WholeBattle, "the request that ends the battle");

            int EndRequests() => game.Wire.SentTo(CompleteAddress).Count + game.Wire.SentTo(FailAddress).Count;
        }
    }
}
