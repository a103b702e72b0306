/*
 * Opens through the static Show, which stores the item, fills the card and then adds the offers
 * asked for, from the top down. Each offer ends in its own way: selling keeps the dialog open with
 * the amount adjusted to what is left, unlocking a skin closes it, and the recipe offer hands over
 * to the recipe screen. CallBack goes along each path, so the host can refresh once something has
 * changed.
 */
namespace Lanternfall.Game.Screens.Characters.Items;

/// <summary>
/// Describes an item and, where the caller asks for it, offers to sell it, to use it in a recipe or to unlock its skin.
/// </summary>
[Template(Layout.ItemInfoDialog)]
public sealed partial class QZ_ItemInfoDialogClass : StackedDialog
{
    const int WrapWidth = 16;
    /// <summary>
    /// A bound, not a count: SelectCount lowers it to what the bag holds.
    /// </summary>
    const int All = 999999;
    const float FirstLayerY = -350;
    const float SellLayerHeight = 175;
    const float AlchemyLayerHeight = 150;
    const float SellLift = 50;

    public Node SellLayer = null!;
    public Node AlchemyLayer = null!;
    public Node SkinLayer = null!;
    public Label SellDes = null!;

    /// <summary>One, five, ten and all.</summary>
    public ButtonBaseClass[] SelectCountButton = [];
    public QZ_SlotIconClass SlotIcon = null!;
    public Label ItemName = null!;
    public Label ItemDes = null!;
    public int ItemID;
    public int SellCount;
    public int AlchemyID;

    Action? CallBack;

    protected override string BackName => "ItemInfo";

    public static QZ_ItemInfoDialogClass CreateUI()
    {
        var root = QZ_UICreateClass.CreateUI(Layout.ItemInfoDialog);
        root.Active = true;
        return root.Require<QZ_ItemInfoDialogClass>();
    }

    public static void Show(QZ_ItemData data, Action? callBack, bool sell, int alchemy, bool skin) =>
        Show(data.itemID, callBack, sell, alchemy, skin);

    /// <param name="callBack">Runs when the dialog has changed what the player holds.</param>
    /// <param name="alchemy">The recipe to offer, or 0.</param>
    public static void Show(int id, Action? callBack = null, bool sell = false, int alchemy = 0, bool skin = false)
    {
        var dialog = CreateUI();
        (dialog.ItemID, dialog.CallBack, dialog.AlchemyID) = (id, callBack, alchemy);
        dialog.Describe();
        // The order counts: AddLayer stacks each offer under the ones already active, so selling
        // has to come first and the skin last.
        if (sell)
        {
            dialog.Node.Y += SellLift;
            dialog.Count1Button();
        }

        if (alchemy > 0) dialog.AddLayer(dialog.AlchemyLayer);
        if (skin) dialog.AddLayer(dialog.SkinLayer);
    }

    public void Count1Button() => SelectCount(1);

    public void Count5Button() => SelectCount(5);

    public void Count10Button() => SelectCount(10);

    public void CountAllButton() => SelectCount(All);

    public void ClientSellItem()
    {
        if (SellCount == 0) return;

        Exchange.Begin();
        Start(SendClientSellItem());
    }

    public void AddSkinButtonClick()
    {
        Exchange.Begin();
        Start(SendClientCharAddSkin());
    }

    public void OpenAlchemyButton()
    {
        QZ_EquipAlchemyClass.CreateUI().Show(AlchemyID, CallBack, self: true);
        OnBackButtonClick();
    }

    void Describe()
    {
        SlotIcon.SetIcon(ItemID);
        ItemName.Text = Wording.ItemName(ItemID);
        ItemDes.Text = StringCommand.LimitMultiLine(Wording.ItemDescription(ItemID), WrapWidth);
        Fade.ScaleEffect(0.2f, delay: false);
    }

    void AddLayer(Node layer)
    {
        // With selling and a recipe shown, a skin offer finds 175 + 150 = 325 taken: it goes to
        // -350 - 325 = -675, and the dialog rises by a further 162.5 to make room. The skin
        // layer's own height is not counted, so nothing can be stacked under it.
        var taken = (SellLayer.Active ? SellLayerHeight : 0) + (AlchemyLayer.Active ? AlchemyLayerHeight : 0);
        Node.Y += taken / 2;
        (layer.Y, layer.Active) = (FirstLayerY - taken, true);
    }

    void SelectCount(int count)
    {
        SellCount = Math.Min(count, Bag.Count(ItemID));
        SellLayer.Active = SellCount > 0;
        // Chosen by the resulting count, not by the button tapped: 10 with 7 held becomes 7 and
        // marks the last button, while "all" with 5 held marks the button for 5.
        var chosen = SellCount switch { 1 => 0, 5 => 1, 10 => 2, _ => 3 };
        foreach (var (index, button) in SelectCountButton.Index()) button.SetSelect(index == chosen, canClick: true);
        if (QZ_ItemTable.Instance.Find(ItemID) is { } item)
        {
            // The cast makes the product 64-bit: 500,000 pieces at 5,000 come to 2,500,000,000,
            // past the range of int.
            SellDes.Text = Texts.Format(Line.Sale, SellCount, (long)item.sellPrice * SellCount);
        }
    }

    Routine SendClientSellItem()
    {
        var request = new QZ_ClientSellItem();
        request.Execute(ItemID, SellCount);
        yield return Exchange.Reply(request, retry: () => Start(SendClientSellItem()), Exchange.JustClose);
        if (!Exchange.Accepted(request)) yield break;

        KX_SoundPlayer.OfScene?.Play("KX_se_cashier");
        // Applies the same amount to what is left: 10 with 3 remaining becomes 3, and with none
        // remaining the layer is hidden.
        SelectCount(SellCount);
        CallBack?.Invoke();
    }

    Routine SendClientCharAddSkin()
    {
        var request = new QZ_ClientCharAddSkin();
        request.Execute(ItemID);
        yield return Exchange.Reply(request, retry: () => Start(SendClientCharAddSkin()), Exchange.JustClose);
        if (!Exchange.Accepted(request, "SendClientCharAddSkin Fail")) yield break;

        State.UIHintsFlag.isDirtyItemSkin = true;
        CallBack?.Invoke();
        // The dialog closes only after the report is done; the host has been told already.
        yield return AchievementHook.Report(
            () => QZ_AchievementCheck.getUpdate(QZ_AchievementType.TOTAL_SKIN, State.skinList.Count));
        OnBackButtonClick();
    }
}
