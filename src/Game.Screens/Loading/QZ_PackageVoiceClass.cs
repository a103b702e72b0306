/*
 * Loads voice clips from packages under Voice/, or else from the built-in resources; plain sound
 * files are not taken.
 */
namespace Lanternfall.Game.Screens.Loading;

/// <summary>Loads a voice.</summary>
public sealed class QZ_PackageVoiceClass() : ClipLoader("Voice/")
{
    public AudioClip? voiceClip => Clip;
}
