namespace Lanternfall.Game.Screens.Tests.Battle;

/// <summary>Gives each test a fresh battle screen, with the icons of its buttons and cards.</summary>
public abstract class BattleScreenTest : IDisposable
{
    protected ScreenRun Run { get; } = new("Battle", "Icon/");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }
}
