namespace Lanternfall.Journeys.Home;

/// <summary>Steps that the journeys around the home page share.</summary>
static class HomeSteps
{
    public static T BackTo<T>(this Journey journey)
        where T : Screen<T>
    {
        journey.PressBack();
        return journey.WaitFor<T>();
    }

    /// <summary>Leaves the home page and comes back, so that it is built and fetches anew.</summary>
    public static void ReopenHome(this Journey journey)
    {
        journey.Visit<QZ_SystemMenuClass>("SystemButton");
        journey.BackTo<QZ_HomeInfoClass>();
    }

    /// <summary>Moves the calendar on while the game stays in front.</summary>
    public static void Idle(this Journey journey, TimeSpan time)
    {
        journey.Calendar.Advance(time);
        journey.StepSeconds(1.1f);
    }

    public static void Minimise(this Journey journey, TimeSpan time)
    {
        journey.Run.SetPaused(true);
        journey.Calendar.Advance(time);
        journey.Run.SetPaused(false);
        journey.Step();
    }

    /// <summary>Closes the word that a new day has begun, and waits for the game to be entered anew.</summary>
    public static void GreetNewDay(this Journey journey)
    {
        journey.WaitForText("A new day");
        journey.Snapshot("MessageDialog-new-day");
        journey.TapWhenReady("MessageClose");
        journey.WaitForScene(SceneNames.Loading);
    }

    /// <summary>Presses Try on the retry panel, and checks that input comes back.</summary>
    public static void TryAgain(this Journey journey, string button = "TryButton")
    {
        journey.TapWhenReady(button);
        journey.Settle();
        Assert.False(QZ_ConnectingMsgClass.IsConnection());
    }
}
