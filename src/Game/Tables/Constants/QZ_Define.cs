using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Game.Tables.Constants;

/// <summary>The constants of the whole game: limits, modes, ids and icon ranges.</summary>
public static partial class QZ_Define
{
    public const string CLIENT_NAME = "QZ Project";

    /// <summary>The version that travels with every request.</summary>
    public const string CLIENT_VERSION = "1.0";

    /// <summary>The version that the title screen shows.</summary>
    public const string CLIENT_VERSION_STR = "1.0.0";

    public const float FPS_30 = 30f;

    /// <summary>Seconds that a file request may take.</summary>
    public const float DEFAULT_READ_TIMEOUT = 10f;

    // The story player's text speed and auto-advance time, in seconds, when the user's setting is at its highest.
    public const float DRAMA_TEXT_SPEED = 0.2f;
    public const float DRAMA_AUTO_TIME = 5f;

    public const float F_MASK_4 = 1f;

    /// <summary>Masks the account checksum in memory.</summary>
    public static uint U_MASK_2 => GameSettings.Current.Masks.Checksum;

    /// <summary>Masks a battle actor's HP in memory.</summary>
    public static int MASK_3 => GameSettings.Current.Masks.BattleHP;

    public static QZ_Side GetOppositeSide(QZ_Side side) =>
        side == QZ_Side.PLAYER_SIDE ? QZ_Side.ENEMY_SIDE : QZ_Side.PLAYER_SIDE;

    public static string CalculateMD5(string text) => CalculateMD5(Encoding.UTF8.GetBytes(text));

    /// <summary>The MD5 sum as 32 lower-case hexadecimal digits.</summary>
    public static string CalculateMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The content folder of the build's language.</summary>
    public static string GetLocalizationPath() => GetLocalizationPath((int)KX_ProjectSetting.Instance.localization);

    public static string GetLocalizationPath(int localization) => (KX_Localization)localization switch
    {
        KX_Localization.TraditionalChinese => "TC",
        KX_Localization.Japanese => "JP",
        KX_Localization.SimplifiedChinese => "SC",
        KX_Localization.English => "EN",
        _ => "",
    };
}
