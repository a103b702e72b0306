namespace Lanternfall.Game.Screens.Boot.Logo;

/// <summary>Keeps the objects below it across scene changes.</summary>
public abstract class Holder<T> : Singleton<T>
    where T : Holder<T>
{
    protected sealed override bool LastsWholeRun => true;
}
