namespace Lanternfall.Journeys.Quests;

/// <summary>The steps from the home page through a quest and back.</summary>
public static class QuestRoad
{
    extension(Journey game)
    {
        public void OpenMap()
        {
            game.TapWhenReady("QuestMapButton");
            game.WaitForMapPage();
        }

        /// <summary>Waits until the scroll has rolled off the page.</summary>
        public void WaitForMapPage()
        {
            game.StepUntil(() => QZ_BattleMapClass.IsOpen, what: "the map");
            game.StepSeconds(2);
        }

        public void OpenQuest(int point)
        {
            game.Press("Point/" + point);
        }

        public QZ_PartyEditClass EditPartyFor(int point)
        {
            game.OpenQuest(point);
            game.Press("QuestStartButton");
            return QZ_PartyEditClass.Live;
        }

        /// <summary>Taps a keeper in the party editor's list, and then a place from 1 to 5.</summary>
        public void Seat(int charID, int place)
        {
            game.Tap(KeeperTile(charID));
            game.Tap($"Slot{place}Button");
        }

        public void SkipStory()
        {
            game.TapWhenReady("DramaMenuButton");
            game.TapWhenReady("DramaSkipButton");
            game.StepUntil(() => !QZ_DramaClass.IsOpen, what: "the story to end");
        }

        /// <summary>From a started quest or match to the result scene, on auto play.</summary>
        public void FightOnAuto()
        {
            game.BeginOnAuto();
            game.WaitForScene(SceneNames.BattleResult, Journey.LongestBattle);
        }

        /// <summary>From a started quest or match into its battle, past the story before it, and on to auto play.</summary>
        public void BeginOnAuto()
        {
            game.StepUntil(() => QZ_DramaClass.IsOpen || Stage.SceneName != SceneNames.Home, what: "the way into battle");
            if (QZ_DramaClass.IsOpen) game.SkipStory();
            game.WaitForScene(SceneNames.Battle);
            game.TapWhenReady("AutoButton");
        }

        /// <summary>Closes the result's dialogs until its exit is free, and gives every text that was shown on the way.</summary>
        public List<string> ReadResult()
        {
            List<string> texts = [];
            game.StepUntil(() =>
            {
                if (game.OpenPopup() is not { } button) return game.CanTap("ExitButton");

                game.Settle();
                game.Snapshot("Result-" + button);
                texts.AddRange(game.VisibleTexts());
                game.TapWhenReady(button);
                game.Settle();
                return false;
            }, frames: 3000, what: "the result's exit");
            game.ClosePopups();
            return [.. texts, .. game.VisibleTexts()];
        }
    }

    public static Node KeeperTile(int charID) => QZ_PartyEditClass.Live.ScrollAreaClass.Content.Child(charID.ToString());

    /// <summary>The character ids in the party editor's five places.</summary>
    public static int[] Seated() => [.. QZ_PartyEditClass.Live.SlotButton.Select(slot => slot.CharData?.ID ?? 0)];
}
