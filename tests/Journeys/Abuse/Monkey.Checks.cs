using System.Text.RegularExpressions;

namespace Lanternfall.Journeys.Abuse;

// What must be possible wherever the monkey has got to, once the line is sound again.
sealed partial class Monkey
{
    /// <summary>Enough for the whole tutorial.</summary>
    const int LongestWayHome = 1500;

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
        else if (Stage.SceneName == SceneNames.Home && OneIn(3)) Back();
        else if (Pick<Button>(Homesickness) is { } point) Tap(point);
    }

    double Homesickness(Button button) =>
        IsQuitting(button) ? 1e-9
        : button.Node.Name == "AutoButton" ? (Stage.Find<QZ_BattleMainClass>() is { isAuto: false } ? 1000 : 1e-9)
        : IsWayOut(button) || WayOn().IsMatch(button.Node.Name) ? 30
        : 1;

    bool IsQuitting(Button button) => button.Node.Name == "MessageOK" && game.Sees("leave the");

    void InspectHome()
    {
        if (ShownLayouts().Except(HomeLayouts).ToList() is [var stray, ..]) throw game.Failure($"{stray} was left behind.");
        var backKey = QZ_BackButtonClass.Live;
        if (!QZ_BackButtonClass.Ready || backKey is not { BackActionTop: null, BackActionList: [{ Target: QZ_HomeInfoClass }] })
        {
            throw game.Failure("The back key belongs to: " + string.Join(", ", backKey.BackActionList.Select(back => back.Target)));
        }

        tally.Count(MonkeyTally.Checks, "way home");
        if (lostReplies.Count == 0) CompareHoldings("equal holdings in play");
    }

    void ReEnterAndCompare()
    {
        Restart(quit: OneIn(2));
        FindTheWayHome();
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
