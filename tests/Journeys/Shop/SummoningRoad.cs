namespace Lanternfall.Journeys.Shop;

/// <summary>The steps of a visit to the summoning screen.</summary>
public static class SummoningRoad
{
    extension(Journey game)
    {
        public void GoToSummoning()
        {
            game.TapWhenReady("MenuButton");
            game.TapWhenReady("MenuSummon");
        }

        public QZ_GachaMainExClass OpenSummoning() => game.OpenFromMenu<QZ_GachaMainExClass>("MenuSummon");

        /// <summary>Taps through the new keepers' stories as far as the exit button, and counts them.</summary>
        public int GreetNewKeepers()
        {
            var stories = new HashSet<QZ_DramaClass>();
            game.StepUntil(() =>
            {
                if (QZ_DramaClass.instance is { } story) stories.Add(story);
                if (game.CanTap("DramaBGButton")) game.Tap("DramaBGButton");
                return game.CanTap("GachaExitButton");
            }, 6000, "the exit button");
            return stories.Count;
        }
    }
}
