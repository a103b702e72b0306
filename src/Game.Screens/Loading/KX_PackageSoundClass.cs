namespace Lanternfall.Game.Screens.Loading;

/// <summary>Loads a sound effect.</summary>
public sealed class KX_PackageSoundClass() : ClipLoader("Sound/")
{
    public AudioClip? voiceClip => Clip;
}
