namespace Lanternfall.Game.Screens;

/// <summary>Where a host hands a run over to the game.</summary>
public static class GameClient
{
    const string TapSound = "Sound/Tap";

    /// <summary>Makes the current run know the game's settings, scenes and templates.</summary>
    public static void Install(GameSettings settings)
    {
        Run.Current.Provide(settings);
        Catalog.Install();
        Touch.Clicked += button =>
        {
            if (!button.IsSilent) Mixer.Current.PlayInterfaceSound(Resources.Load<AudioClip>(TapSound));
        };
    }

    /// <summary>What the first scene holds for the whole run: the state, and after it the tables.</summary>
    public static IEnumerable<Node> LastingObjects() =>
    [
        new Node("GlobalData").With(new KX_GlobalData()),
        new Node("GuildQuestData").With(new QZ_GuildQuestData()),
        .. AllTables.Build(),
    ];
}
