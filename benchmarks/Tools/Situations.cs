using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;
using static Lanternfall.Game.Screens.Tests.Battle.Entries;

namespace Lanternfall.Benchmarks.Tools;

/// <summary>The places in the real game at which it is measured. The same seed makes them the same every time.</summary>
static class Situations
{
    const int VeteranLevel = 30;
    const int SampleGuild = 1003;

    static QZ_MainButtonManageClass Navigator => QZ_MainButtonManageClass.Live;

    static int FirstKeeper => KX_GlobalData.Instance.charData[0].UID;

    /// <summary>The ways to the pages of the home scene, in an order in which they can follow each other.</summary>
    public static (string Name, Action Open)[] Pages =>
    [
        ("keepers", () => Navigator.MonsterListButtonClick()),
        ("keeper status", () => Navigator.CharStatusButtonClick(FirstKeeper)),
        ("skill tree", () => Navigator.CharSkillTreeButtonClick(FirstKeeper)),
        ("keeper upgrades", () => Navigator.CharUpgradeButtonClick()),
        ("keeper shards", () => Navigator.SummonListButtonClick()),
        ("equipment menu", () => Navigator.EquipmentMenuButtonClick()),
        ("items", () => Navigator.ItemListButtonClick()),
        ("quest map", () => Navigator.BattleMapButtonClick()),
        ("events", () => Navigator.BattleMapMenuButtonClick()),
        ("summoning", () => Navigator.GachaButtonClick()),
        ("shop", () => Navigator.GiftExchangeButtonClick()),
        ("gifts", () => Navigator.PresentButtonClick()),
        ("achievements", () => Navigator.AchievementButtonClick()),
        ("arena", () => Navigator.PVPButtonClick()),
        ("exploring", () => Navigator.ExploreButtonClick()),
        ("ranking", () => Navigator.RankingButtonClick()),
        ("friends", () => Navigator.FriendButtonClick()),
        ("guild", () => Navigator.GuildMenuButtonClick()),
        ("guild buildings", () => Navigator.GuildBuildingButtonClick()),
        ("guild members", () => Navigator.GuildMemberButtonClick()),
        ("tower", () => Navigator.PagodoButtonClick()),
        ("profile", () => Navigator.PlayerProfileButtonClick()),
        ("system menu", () => Navigator.SystemMenuButtonClick()),
        ("options", () => Navigator.OptionButtonClick()),
        ("stories", () => Navigator.DramaMemoryButtonClick()),
        ("transfer", () => Navigator.InheritButtonClick()),
        ("home", () => Navigator.HomeButtonClick()),
    ];

    /// <summary>A player to whom every feature is open, on the home page.</summary>
    public static Journey AtHome(Action<Player>? arrange = null) => Journey.AtHome(Veteran + arrange);

    /// <summary>
    /// The same, with workers that run beside the frames as in the real game, instead of each within the frame that starts
    /// it. What a frame holds may then differ from run to run.
    /// </summary>
    public static Journey AtHomeWithWorkers()
    {
        var game = new Journey(new JourneyOptions { Arrange = Veteran, Lockstep = false });
        game.CreatePlayer();
        game.ArriveHome();
        return game;
    }

    static void Veteran(Player player)
    {
        player.SetLevel(VeteranLevel);
        player.Join(player.FindGuild(SampleGuild));
    }

    /// <summary>Keepers who strike whole sides, against two full waves with a boss.</summary>
    public static QZ_BattleMainClass LoadBusyBattle(this Journey game) => game.LoadBattle(Of(
        $"{Wave(505, 508, 503)}, {Wave(508, 552, 505)}",
        """ "minionsPower": { "hp": 4 }, "bossPower": { "hp": 3 } """,
        Party(Keeper(96, "1235"), Keeper(33, "1235"), Keeper(47, "1235"))));

    /// <summary>Plays the busy battle on auto in a new game, and gives what is found in each frame.</summary>
    public static List<T> PlayBusyBattle<T>(Func<Journey, T> playFrame)
    {
        using var game = AtHome();
        var battle = game.LoadBusyBattle();
        battle.SetAuto(true);

        // A window would have drawn the scene while it loaded.
        Display.Draw();

        List<T> frames = [];
        while (!battle.IsDecided) frames.Add(playFrame(game));
        return frames;
    }
}
