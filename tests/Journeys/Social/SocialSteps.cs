using Lanternfall.Journeys.Quests;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys.Social;

/// <summary>What the journeys among other players share.</summary>
static class SocialSteps
{
    /// <summary>A player for whom the arena and exploration are open, with eight keepers of whom five are the party.</summary>
    public static Journey Veteran(Action<Player>? arrange = null, int keeperLevel = 16) => Journey.AtHome(player =>
    {
        player.SetLevel(10);
        player.Field([12, 19, 26], keeperLevel);
        player.Field([58, 74, 41, 83, 47], keeperLevel);
        arrange?.Invoke(player);
    });

    /// <summary>Taps, and waits for the request that follows and for what it announces.</summary>
    public static void PressAndDismiss(this Journey game, string button)
    {
        game.TapWhenReady(button);
        game.ClosePopups();
    }

    public static void ExpectToast(this Journey game, string button, string text)
    {
        game.TapWhenReady(button);
        game.WaitForText(text);
    }

    public static void LeaveResult(this Journey game)
    {
        game.WaitForScene(SceneNames.BattleResult, Journey.LongestBattle);
        game.ReadResult();
        game.Snapshot("MatchResult");
        game.TapWhenReady("ExitButton");
    }
}
