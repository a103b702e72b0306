namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>The one offering that a player is shown during each of the tutorial's two summons.</summary>
static class TutorialOffering
{
    public const int None = 0;

    const int First = 99;
    const int Second = 98;

    public static int Due =>
        !State.CheckQuestClear(QZ_Define.TUTORIAL_GACHA_1) ? First
        : !State.CheckQuestClear(QZ_Define.TUTORIAL_GACHA_2) ? Second
        : None;

    /// <summary>The listed offerings that this phase of the tutorial lets through.</summary>
    public static IEnumerable<QZ_GachaInfo> Shown(int tutorial) =>
        QZ_GachaList.Instance.infoList.Where(offering => tutorial == None || offering.type == tutorial);
}
