namespace Lanternfall.Game.Screens.Loading;

/// <summary>Loads the sounds of one folder by name.</summary>
public abstract class ClipLoader(string folder) : PackageLoader<AudioClip>
{
    public AudioClip? Clip => Result;

    /// <summary>True when the file may be a plain sound file in place of a package.</summary>
    protected virtual bool TakesPlainFiles => false;

    public void Load(string name)
    {
        var path = folder + name;
        Begin(
            path,
            request => request.Package is { } package ? package.Load<AudioClip>(name)
                : TakesPlainFiles ? request.AudioClip : null,
            () => Resources.Load<AudioClip>(path));
    }
}
