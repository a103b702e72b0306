using System.Text.RegularExpressions;

namespace Lanternfall.Journeys.Abuse;

// What must be possible wherever the monkey has got to, once the line is sound again.
sealed partial class Monkey
{
    /// <summary>Enough for the whole tutorial.</summary>
    const int LongestWayHome = 1500;

    const double Eagerly = 30;
    const double Never = 1e-9;

    /// <summary>All that may be shown while the home page lies open.</summary>
    static readonly Layout[] HomeLayouts =
    [
        Layout.HomeScene, Layout.HomeInfoLayer, Layout.HomeButtonLayer, Layout.ShortCutLayer, Layout.HideUILayer,
        Layout.BannerLayer, Layout.MessageNormal, Layout.TutorialDramaLayer,
    ];

    static bool IsWayOut(Button button) => WayOut().IsMatch(button.Node.Name);

    bool IsAtHome => Stage.SceneName == SceneNames.Home && !QZ_DramaClass.IsOpen && game.CanTap("SystemButton");

    /// <summary>Leaves screen after screen, without a restart, until the home page lies open and stays so.</summary>
    void FindTheWayHome()
    {
        const int FramesAtRest = 60;
        Note("-- looking for the way home");
        for (var moves = 0; moves < LongestWayHome; moves++)
        {
            if (IsAtHome)
            {
                Pass(FramesAtRest);
                if (!IsAtHome) continue;
                InspectHome();
                return;
            }

            MoveHomewards();
            Pass(20);
        }

        throw game.Failure("There is no way to the home page.");
    }

    void MoveHomewards()
    {
        Look();
        if (Keyboard.Current is not null) Type("Robin" + dice.Next(1000));
        else if (!Touch.Enabled) return;
        else if (Stage.SceneName == SceneNames.Home && dice.OneIn(3)) Back();
        else if (Pick<Button>(Homesickness) is { } point) Tap(point);
    }

    double Homesickness(Button button) =>
        IsQuitting(button) ? Never
        : IsWayOut(button) || WayOn().IsMatch(button.Node.Name) ? Eagerly
        : Stage.Find<QZ_BattleMainClass>() is { } battle ? Zeal(button.Node.Name, battle)
        : 1;

    /// <summary>A battle is fought out, by hand where it must be: giving up the tutorial's only begins it again.</summary>
    static double Zeal(string button, QZ_BattleMainClass battle) => button switch
    {
        "AutoButton" or "WheelButton" => battle.isAuto ? Never : Eagerly,
        "SystemButton" => Never,
        _ when battle.battleState == QZ_BattleMainClass.KX_BattleState.BATTLE_PLAYER_SELECT_TARGET => 1,
        _ => button.StartsWith("SkillButton", StringComparison.Ordinal) ? Eagerly : 1,
    };

    bool IsQuitting(Button button) => button.Node.Name == "MessageOK" && game.Sees("leave the");

    void InspectHome()
    {
        if (ShownLayouts().Except(HomeLayouts).ToList() is [var stray, ..]) throw game.Failure($"{stray} was left behind.");
        if (!QZ_BackButtonClass.Ready) throw game.Failure("The back key stays off.");
        var backKey = QZ_BackButtonClass.Live;
        var owners = backKey.BackActionList.Append(backKey.BackActionTop).Select(back => back?.Target).OfType<object>().ToList();
        if (owners is not [QZ_HomeInfoClass]) throw game.Failure("The back key belongs to: " + string.Join(", ", owners));

        tally.Count(MonkeyTally.Checks, "way home");
        if (line.HasToldEverything) CompareHoldings("equal holdings in play");
    }

    void ReEnterAndCompare()
    {
        // The title may offer an interrupted battle, whose way home goes round the world entry.
        do
        {
            Restart(quit: dice.OneIn(2));
            FindTheWayHome();
        }
        while (!line.HasToldEverything);

        CompareHoldings("equal holdings after re-entry");
    }

    void CompareHoldings(string check)
    {
        var client = Holdings.OnClient(game.State, game.Player);
        var server = game.OnServer(Holdings.OnServer);
        string[] differences =
        [
            .. client.Except(server).Select(line => "Only the client has: " + line),
            .. server.Except(client).Select(line => "Only the server has: " + line),
        ];
        if (differences.Length > 0) throw game.Failure(string.Join("\n", ["Expected " + check, .. differences]));
        tally.Count(MonkeyTally.Checks, check);
    }

    [GeneratedRegex("Close|Cancel|Exit|Return|Skip|^BackButton|^MenuHome")]
    private static partial Regex WayOut();

    [GeneratedRegex("OK|Try|^StartButton|^World1|^ShowUI|^DramaMenu|^AreaButton")]
    private static partial Regex WayOn();
}
