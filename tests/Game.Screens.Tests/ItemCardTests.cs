/*
 * Opens the item dialog for a tea of which three are held and checks its layers, sell counter and
 * sell text, then checks the stat lines of the equipment card. The run is a field initialiser, so
 * it exists before the constructor body adds the tea to the global data. Dispose ends the run
 * after the test.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class ItemCardTests : IDisposable
{
    const int WeakTea = 15011;
    const int TeaPrice = 20;

    readonly ScreenRun run = new();

    public ItemCardTests() => KX_GlobalData.Instance.itemData.Add(new QZ_ItemData { itemID = WeakTea, count = 3 });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Without the other two the skin layer stands at -350. The sell layer pushes it down by 175
    /// and the alchemy layer by 150, so with both it stands at -675.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 300, -525, -675)]
    [InlineData(true, false, true, 137.5f, 0, -525)]
    [InlineData(false, true, true, 75, -350, -500)]
    [InlineData(false, false, true, 0, 0, -350)]
    public void Each_layer_stands_below_those_before_it_and_lifts_the_dialog_by_half_its_height(
        bool sell, bool alchemy, bool skin, float lift, float alchemyY, float skinY)
    {
        QZ_ItemInfoDialogClass.Show(WeakTea, null, sell, alchemy ? 15002 : 0, skin);
        var dialog = Stage.FindAll<QZ_ItemInfoDialogClass>().Single();

        Assert.Equal(lift, dialog.Node.Y);
        Assert.Equal((sell, alchemy, skin), (dialog.SellLayer.Active, dialog.AlchemyLayer.Active, dialog.SkinLayer.Active));
        Assert.Equal((alchemyY, skinY), (alchemy ? dialog.AlchemyLayer.Y : 0, dialog.SkinLayer.Y));
    }

    /// <summary>
    /// With three held, 5 and 10 are cut to 3 and the selection moves to index 3, the same choice
    /// that CountAllButton selects. The text then offers 3 for 3 * 20 = 60.
    /// </summary>
    [Theory]
    [InlineData("Count1Button", 1, 0)]
    [InlineData("Count5Button", 3, 3)]
    [InlineData("Count10Button", 3, 3)]
    [InlineData("CountAllButton", 3, 3)]
    public void A_count_beyond_what_is_held_sells_all_of_it(string button, int count, int selected)
    {
        QZ_ItemInfoDialogClass.Show(WeakTea, null, sell: true);
        run.TapWhenReady(button);
        var dialog = Stage.FindAll<QZ_ItemInfoDialogClass>().Single();

        Assert.Equal(count, dialog.SellCount);
        Assert.Equal(selected, Array.FindIndex(dialog.SelectCountButton, choice => choice.isSelect));
        Assert.Equal(dialog.Texts.Format(99, count, count * TeaPrice), dialog.SellDes.Text);
    }

    /// <summary>
    /// The sum is cut toward zero only after adding: 10.9 - 15.5 = -4.6 shows -4, where cutting the
    /// parts first would give -5. An upgrade of 0 leaves the brackets out.
    /// </summary>
    [Theory]
    [InlineData(120, 30, "<color=#FFFFFFFF> +150</color> (<color=#40FF40FF>+30</color> )")]
    [InlineData(0, 5, "<color=#FFFFFFFF> +5</color> (<color=#40FF40FF>+5</color> )")]
    [InlineData(-10, 0, "<color=#FF4040FF> -10</color>")]
    [InlineData(10.9f, -15.5f, "<color=#FF4040FF> -4</color> (<color=#FF4040FF> -15</color> )")]
    public void A_stat_line_shows_the_total_and_what_the_upgrade_adds_in_brackets(float stat, float upgrade, string figures)
    {
        var info = QZ_EquipInfoClass.CreateUI();

        Assert.Equal($"<color=#FFDE6FFF>{info.Texts.Get(80)}</color>{figures}\n", info.statsFormat(80, stat, upgrade));
    }
}
