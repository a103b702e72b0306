namespace Lanternfall.Engine.Input;

/// <summary>The device's back key, which on the desktop is Escape.</summary>
public static class BackKey
{
    /// <summary>True during the frame in which it went down, unless the keyboard or an advert took it.</summary>
    public static bool WasPressed => Run.Service<InputFeed>().BackFrame == Time.Frame;
}
