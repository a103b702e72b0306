/*
 * Lets whole battles play themselves and judges them by the battle record. One test compares the
 * records of equal and different seeds; the other gathers the skills used over 36 battles and
 * looks for any that never acted.
 */
using static Lanternfall.Game.Screens.Tests.Battle.Entries;

namespace Lanternfall.Game.Screens.Tests.Battle;

public sealed class AutoPlayTests
{
    static readonly int[] Keepers = [58, 74, 41, 83, 47, 12, 19, 26, 33, 65, 90, 96];
    static readonly int[] Creatures = [501, 502, 503, 504, 505, 506, 507, 508];

    [Fact]
    public void The_same_seed_and_taps_give_the_same_record()
    {
        Assert.Equal(Record(seed: 7), Record(seed: 7));
        // Without this check, a record that ignored the seed would pass the line above.
        Assert.NotEqual(Record(seed: 7), Record(seed: 8));

        // Without an entry the scene plays its built-in battle.
        static string Record(int seed)
        {
            using var run = new ScreenRun(seed, "Battle");
            var battle = run.LoadBattle();
            run.WaitForOrders(battle);
            run.Order(skill: 2, place: 12);
            run.StartTurn(battle);
            run.AutoPlay(battle);
            return KX_GlobalData.Instance.battleRecord.BuildJSONObject().ToString();
        }
    }

    [Fact]
    public void Battles_that_use_every_skill_and_creature_all_end_without_an_error()
    {
        HashSet<int> used = [];
        for (var seed = 0; seed < 36; seed++)
        {
            using var run = new ScreenRun(seed, "Battle");
            // Twelve seeds go to each skill set, so every keeper comes up with each of the three.
            // Together the sets cover skills 1 to 5, which no single set does.
            var skills = (seed / Keepers.Length) switch { 0 => "1235", 1 => "1345", _ => "1245" };
            // Steps of 5 through 12 keepers cannot repeat within a party: seed 0 takes indices 0,
            // 5, 10, 3 and 8.
            var party = Enumerable.Range(0, 5).Select(i => Keeper(Keepers[(seed + 5 * i) % Keepers.Length], skills));
            // Steps of 3 through 8 creatures give five different ones: seed 0 takes indices 0, 3,
            // 6, 1 and 4. Even seeds add boss 551 and odd seeds 552.
            int Creature(int i) => Creatures[(seed + 3 * i) % Creatures.Length];
            var waves = $"{Wave(Creature(0), Creature(1), Creature(2))}, {Wave(Creature(3), 551 + seed % 2, Creature(4))}";
            const string Tough = """ "minionsPower": { "hp": 4, "stats": 1.3 }, "bossPower": { "hp": 2, "stats": 1.3 } """;

            var battle = run.LoadBattle(Of(waves, Tough, Party([.. party])));
            battle.SetSpeed(2);
            run.AutoPlay(battle);
            used.UnionWith(KX_GlobalData.Instance.battleRecord.turnList.SelectMany(turn => turn.commandList)
                .Select(acted => acted.skillID));
        }

        // A skill id is the owner's id times 100 plus its number, as in 5801 to 5805. Creature 501
        // has two skills, the others three and the bosses four; a new keeper or creature must
        // follow this pattern or change it here.
        int[] active =
        [
            .. Keepers.SelectMany(id => Enumerable.Range(id * 100 + 1, 5)),
            .. Creatures.SelectMany(id => Enumerable.Range(id * 100 + 1, id == 501 ? 2 : 3)),
            .. Enumerable.Range(55101, 4), .. Enumerable.Range(55201, 4),
        ];
        // Only missing skills fail the test; ids in the record that are not listed above are
        // ignored.
        Assert.Empty(active.Except(used));
    }
}
