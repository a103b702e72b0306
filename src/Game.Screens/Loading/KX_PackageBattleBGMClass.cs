namespace Lanternfall.Game.Screens.Loading;

/// <summary>Loads a piece of music.</summary>
public sealed class KX_PackageBattleBGMClass() : ClipLoader("BGM/")
{
    public AudioClip? bgmClip => Clip;

    protected override bool TakesPlainFiles => true;
}
