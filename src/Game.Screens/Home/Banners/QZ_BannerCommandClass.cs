namespace Lanternfall.Game.Screens.Home.Banners;

/// <summary>Does what a tap on a banner asks for, at home, on the notice board or on the summoning screen.</summary>
public static class QZ_BannerCommandClass
{
    public static void Cmd(QZ_BannerDefine.BANNER_TYPE type, int value, string valueStr)
    {
        switch (type)
        {
            case QZ_BannerDefine.BANNER_TYPE.NOTICE:
                QZ_NoticeMainClass.CreateUI().Show(value);
                break;
            case QZ_BannerDefine.BANNER_TYPE.GACHA when QZ_MainButtonBarClass.instance is not null:
                Navigator.GachaButtonClick();
                break;
            case QZ_BannerDefine.BANNER_TYPE.URL:
                Platform.OpenAddress($"{valueStr}?id={Player.UID}");
                break;
        }
    }
}
