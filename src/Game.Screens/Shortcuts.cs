namespace Lanternfall.Game.Screens;

/// <summary>What nearly every screen reads. The project file puts these names in scope everywhere.</summary>
static class Shortcuts
{
    public static KX_GlobalData State => KX_GlobalData.Instance;

    public static KX_PlayerData Player => State.playerData;

    /// <summary>Only in the home scene.</summary>
    public static QZ_MainButtonManageClass Navigator => QZ_MainButtonManageClass.Live;
}
