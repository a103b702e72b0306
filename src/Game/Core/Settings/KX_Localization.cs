namespace Lanternfall.Game.Core.Settings;

/// <summary>The language of a build. Every request carries its number.</summary>
public enum KX_Localization
{
    TraditionalChinese = 0,
    Japanese = 1,
    SimplifiedChinese = 2,
    English = 3,
}
