using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys;

// The stretches of road that many journeys share.
public sealed partial class Journey
{
    /// <summary>In frames, on auto play.</summary>
    public const int LongestBattle = 40000;

    const string World = "World1";
    const string MenuButton = "MenuButton";

    /// <summary>Long enough for a screen to slide in, or for the next popup of a series to open.</summary>
    const int QuietFrames = 40;

    /// <summary>The buttons by which the popups that open on their own are closed.</summary>
    static readonly string[] PopupButtons =
    [
        "QuestMessageOK", "CharMessageOK", "RarityMessageOK", "DetailMessageOK", "RewardOKButton",
        "LoginBonusLayer/CloseButton", "NoticeLayer/CloseButton",
    ];

    /// <summary>A new player on the home page, with the day's popups closed.</summary>
    public static Journey AtHome(Action<Player>? arrange = null, string name = "Robin")
    {
        var journey = new Journey(new JourneyOptions { Arrange = arrange });
        journey.CreatePlayer(name);
        journey.ArriveHome();
        return journey;
    }

    /// <summary>A second player of this journey's server, as far as the quiet home page.</summary>
    public Journey Neighbour(string name, int seed = 2)
    {
        var neighbour = new Journey(new JourneyOptions { Host = this, Seed = seed });
        neighbour.CreatePlayer(name);
        neighbour.ArriveHome();
        return neighbour;
    }

    /// <summary>From the logo or the title to the end of the name entry.</summary>
    public void CreatePlayer(string name = "Robin")
    {
        TapWhenReady("StartButton");
        TapWhenReady(World);
        TapWhenReady("NameEntry");
        Type(name);
        Settle();
        TapWhenReady("NameOKButton");
    }

    /// <summary>Restarts the game and enters the world again, as far as the quiet home page.</summary>
    public void ReEnter()
    {
        Restart();
        TapWhenReady("StartButton");
        TapWhenReady(World);
        ArriveHome();
    }

    public void ArriveHome()
    {
        WaitForScene(SceneNames.Home);
        ClosePopups();
    }

    public void WaitForScene(string scene, int frames = 3000) => StepUntil(() => Stage.SceneName == scene, frames, scene);

    /// <summary>Waits until a screen is shown and has come to rest, takes its picture, and gives it.</summary>
    public T WaitFor<T>()
        where T : Screen<T>
    {
        StepUntil(() => Screen<T>.instance is { Node.IsShown: true }, what: typeof(T).Name);
        Settle();
        Snapshot(Screen<T>.Live.Node.Name);
        return Screen<T>.Live;
    }

    /// <summary>Taps each button in turn, and lets whatever it starts come to rest.</summary>
    public void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            TapWhenReady(button);
            Settle();
        }
    }

    public void PressInMenu(string button)
    {
        TapWhenReady(MenuButton);
        Press(button);
    }

    /// <summary>Taps a button that opens a screen, and waits for that screen.</summary>
    public T Visit<T>(string button)
        where T : Screen<T>
    {
        TapWhenReady(button);
        return WaitFor<T>();
    }

    public T OpenFromMenu<T>(string button)
        where T : Screen<T>
    {
        TapWhenReady(MenuButton);
        return Visit<T>(button);
    }

    /// <summary>Steps until no request has been running for a while.</summary>
    public void Settle()
    {
        var quiet = 0;
        StepUntil(() => (quiet = Touch.Enabled ? quiet + 1 : 0) > QuietFrames, what: "input to stay on");
    }

    /// <summary>Closes announcements, rewards, the calendar and the notices until no more come.</summary>
    public void ClosePopups()
    {
        for (Settle(); OpenPopup() is { } button; Settle()) TapWhenReady(button);
    }

    /// <summary>The button that closes the popup in front, if there is one.</summary>
    public string? OpenPopup() => Array.Find(PopupButtons, button => CanTap(button));
}
