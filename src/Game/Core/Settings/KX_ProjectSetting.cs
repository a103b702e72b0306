namespace Lanternfall.Game.Core.Settings;

/// <summary>The language and server kind of the build, taken from the <see cref="GameSettings"/> when the run has them.</summary>
public sealed class KX_ProjectSetting : Singleton<KX_ProjectSetting>
{
    public KX_Localization localization = Run.Provided<GameSettings>()?.Language ?? KX_Localization.TraditionalChinese;
    public KX_ServerType server = Run.Provided<GameSettings>()?.ServerKind ?? KX_ServerType.TestServer;

    public static KX_ProjectSetting Instance => instance ?? CreateUnderData();

    protected override bool LastsWholeRun => true;

    static KX_ProjectSetting CreateUnderData()
    {
        var created = FindOrCreate("ProjectSetting");
        if (Stage.Find("Data") is { } data) created.Node.SetParent(data);
        return created;
    }
}
