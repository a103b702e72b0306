/*
 * Clears a few quests, opens the page of remembered stories and checks which entries each tab
 * shows, then replays one and skips out of it. An entry's name is the quest's number followed by S
 * or E; a cleared quest may have both, one or, like 10102, neither.
 */
using Lanternfall.Game.Screens.Story.Replay;
using Lanternfall.LocalServer.Quests;

namespace Lanternfall.Journeys.Story;

public sealed class ReplayJourneys
{
    [Fact]
    public void Each_tab_lists_the_stories_of_its_cleared_quests_and_one_replays()
    {
        using var game = Journey.AtHome(
            player => Array.ForEach([10101, 10102, 10105, 10201, 20103], quest => player.Clear(quest)));
        QZ_MainButtonManageClass.Live.DramaMemoryButtonClick();
        game.WaitFor<QZ_DramaMemoryClass>();
        // Entries for 10000 are left out because that quest is not among those cleared here.
        Assert.Equal(["10101S", "10101E", "10105S", "10105E", "10201S"], Entries().Where(name => name[..5] != "10000"));

        game.Tap("SubDramaButton");
        Assert.Equal(["20103E"], Entries());
        game.TapWhenReady("20103E");
        game.WaitForText("comes back?");
        game.Snapshot("NightWatch");
        game.TapWhenReady("DramaMenuButton");
        game.TapWhenReady("DramaSkipButton");
        game.StepUntil(() => !QZ_DramaClass.IsOpen);

        game.PressBack();
        game.WaitFor<QZ_SystemMenuClass>();
    }

    /// <summary>
    /// Both tabs use the same button class, so hidden entries are filtered out. The query runs anew
    /// at each call.
    /// </summary>
    static IEnumerable<string> Entries() =>
        Stage.FindAll<QZ_DramaMemoryButtonClass>().Where(entry => entry.Node.IsShown).Select(entry => entry.Node.Name);
}
