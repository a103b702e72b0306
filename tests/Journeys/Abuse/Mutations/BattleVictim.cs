/*
 * Records sound battle entries once, then fights from them case after case in the same game. The
 * constructor enters each quest and keeps the opened reply. A case either damages one of these
 * entries, or loads a damaged combat table and fights from a sound entry. Fight answers the enter
 * request with the chosen text, loads the battle scene, lets Watch play it and leaves for an empty
 * scene.
 */
using Lanternfall.Journeys.Battle;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Fights for a while on auto, with a damaged battle entry or a damaged combat table.</summary>
sealed class BattleVictim : Victim
{
    const int Frames = 400;
    const string Between = "Between";

    static readonly int[] Quests = [10105, 10204, 10304];

    readonly Journey game = AtHome();
    readonly DamagedTables tables = new(BuiltTexts("GameData"));
    readonly List<string> entries = [];

    public BattleVictim()
    {
        Stage.Define(Between, () => []);
        foreach (var quest in Quests)
        {
            // The reply is passed on unchanged, so the quest is entered as usual while its JSON is
            // kept.
            game.Wire.Spoil(BattleRoad.EnterAddress, deliver =>
            {
                var reply = deliver();
                entries.Add(Envelope.Open(reply)!);
                return Task.FromResult(reply);
            });
            game.EnterQuest(quest);
        }
    }

    public override TestRun Game => game;

    public override void Suffer(Mutator mutator)
    {
        var entry = mutator.AnyOf(entries);
        if (mutator.OneIn(2))
        {
            Fight(mutator.Text(entry));
            return;
        }

        var table = mutator.AnyOf<IDataTable>(
        [
            KX_SkillTable.Instance, QZ_ActionTable.Instance, QZ_EnemyTable.Instance, QZ_CharacterTable.Instance,
            QZ_BattleBodyEffectTable.Instance, QZ_AttackerLevelStdValue.Instance, QZ_SystemParameter.Instance,
        ]);
        tables.Load(game, table, mutator);
        Fight(entry);
        // The damaged package is deleted by now, so this load puts sound values back into the
        // shared instance before the next case.
        table.LoadData();
        game.StepUntil(() => table.loaded);
    }

    void Fight(string entry)
    {
        var request = new QZ_ClientEnterQuest();
        // The text is sealed after the damage, so it still opens as a reply. It may belong to
        // another quest than the one asked for below.
        game.Wire.Spoil(BattleRoad.EnterAddress, _ => Task.FromResult(Envelope.Seal(entry)));
        request.Execute(Quests[0], 0, 0, 0, 0, 0, 0, 0);
        game.StepUntil(request.CheckReply);
        // An entry that the request refuses ends the case before a scene is loaded.
        if (request.ParseError() || !request.result) return;

        QZ_QuestPrediction.Instance.dramaList.Clear();
        Stage.Load(SceneNames.Battle);
        game.Step();

        // The scene turns back from an entry that has no quest or no waves.
        game.StepUntil(() => Stage.SceneName != SceneNames.Battle || Stage.Find<QZ_BattleMainClass>() is { isInit: true });
        if (Stage.SceneName == SceneNames.Battle) Watch(game.WaitForBattle());
        Stage.Load(Between);
        game.Step();
    }

    void Watch(QZ_BattleMainClass battle)
    {
        battle.SetSpeed(8);
        battle.SetAuto(true);
        // The limit ends a battle that damage keeps from being decided. Drawing on frames 0, 20,
        // 40 and so on makes 20 draws at most.
        for (var frame = 0; frame < Frames && !battle.IsDecided; frame++)
        {
            game.Step();
            if (frame % 20 == 0) Display.Draw();
        }
    }
}
