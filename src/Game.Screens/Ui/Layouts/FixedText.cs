namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>
/// The few texts that are written into the program. They stand as written in the Chinese builds; the others take them from
/// the string table, where it has them.
/// </summary>
public static class FixedText
{
    const int FirstId = 2299000;

    public static string NotOpen => Pick(0, "未開放");

    public static string UnderConstruction => Pick(1, "製作中");

    public static string Selected => Pick(2, "選擇中");

    public static string NotEnoughWealth => Pick(3, "財產不足!");

    public static string OpensAtLevel20 => Pick(4, "等級20級時開放");

    public static string AbandonBattle => Pick(5, "放棄關卡?");

    static string Pick(int number, string written)
    {
        var language = GameSettings.Current.Language;
        if (language is KX_Localization.TraditionalChinese or KX_Localization.SimplifiedChinese) return written;
        return ST.s(FirstId + number) is { Length: > 0 } translated ? translated : written;
    }
}
