/*
 * Queues the gacha screen, which stands on plain black, so its show step passes Open a null
 * background to keep LoadBG from running.
 */
namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    public void GachaButtonClick() => Switch<QZ_GachaMainExClass>(ShowGacha);

    void ShowGacha()
    {
        QZ_BGClass.Live.SetColor(Color.Black);
        Open<QZ_GachaMainExClass>(background: null).Show();
    }
}
