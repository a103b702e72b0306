/*
 * Plays a sound effect by name at the current effects volume: a cached clip sounds at once, while
 * any other goes through LoadAndPlay, which does nothing while the node is hidden.
 */
namespace Lanternfall.Game.Screens.Sound;

/// <summary>Plays sound effects.</summary>
public sealed class KX_SoundPlayer : OneShotPlayer<KX_PackageSoundClass>
{
    const string SceneObjectName = "SoundPlayer";

    /// <summary>The player that every scene holds.</summary>
    public static KX_SoundPlayer? OfScene => Stage.Find("/" + SceneObjectName)?.Get<KX_SoundPlayer>();

    public static Node Build() => new Node(SceneObjectName).With(new KX_SoundPlayer());

    public void Play(string name)
    {
        audio.Volume = State.sfxVolume;
        if (Cached(name) is { } clip) audio.PlayOneShot(clip);
        else LoadAndPlay(name);
    }
}
