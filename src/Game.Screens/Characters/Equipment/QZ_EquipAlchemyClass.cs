/*
 * Follows the making of one item down through its ingredients. The chain in dataList starts with
 * the item Show was given; tapping an ingredient cuts the chain behind the recipe's own entry and
 * adds the ingredient, while tapping an entry only moves the target mark. Both taps are ignored
 * while isTreeEffect is set, and both end in Follow, which marks the target before its recipe is
 * loaded. Making sends targetEquipID and, once accepted, reloads the recipe and refreshes the
 * screens that show equipment.
 */
namespace Lanternfall.Game.Screens.Characters.Equipment;

/// <summary>Shows how an item is made, lets the player follow its ingredients down their own recipes, and makes it.</summary>
[Template(Layout.EquipAlchemyLayer)]
public sealed partial class QZ_EquipAlchemyClass : Screen<QZ_EquipAlchemyClass>
{
    const float BesideX = 497;
    const float ChainPitch = 0.2f;

    public readonly List<QZ_EquipAlchemyButtonClass> dataList = [];
    public Node BackButton = null!;
    public ScrollArea ScrollableArea = null!;
    public QZ_EquipAlchemyButtonClass DummyButton = null!;
    public int targetEquipID;

    Action? ItemSynthesizeCallback;

    /// <param name="self">On its own; otherwise it opens beside the equipment information, which closes it.</param>
    public void Show(int equipID, Action? synthesizeCallback, bool self)
    {
        ItemSynthesizeCallback = synthesizeCallback;
        Node.Active = true;
        if (self) AddBackAction("EquipAlchemy");
        else Fade.MoveEffect(0, BesideX, delay: false);

        BackButton.Active = Node.Child("Veil").Active = self;
        AddEquipLink(equipID);
        LoadEquipFormula(equipID, NoEffect: false);
    }

    /// <summary>Makes an item the target, and appends it to the chain unless it is there.</summary>
    public void AddEquipLink(int equipID)
    {
        targetEquipID = equipID;
        // The first pass also takes the mark off the old target. When it finds no entry, one is
        // added, and the second pass marks it and links its predecessor to it.
        if (UpdateEquipTreeLinkState(equipID)) return;

        var entry = Rows.Copy(DummyButton, Rows.Down(ChainPitch)(dataList.Count)).Called("Link" + equipID);
        dataList.Add(entry);
        entry.SetEquip(Node, equipID);
        UpdateEquipTreeLinkState(equipID);
        // One pitch more than the entries take: three entries give 4 × 0.2 = 0.8.
        ScrollableArea.ContentLength = (dataList.Count + 1) * ChainPitch;
    }

    /// <summary>Marks an item's entry as the target, and tells whether the chain has one.</summary>
    public bool UpdateEquipTreeLinkState(int equipID)
    {
        foreach (var (index, entry) in dataList.Index())
        {
            var isTarget = entry.EquipID == equipID;
            entry.SetLink(index < dataList.Count - 1);
            entry.SetArrow(isTarget);
            entry.SetSelect(isTarget, canClick: !isTarget);
        }

        return dataList.Exists(entry => entry.EquipID == equipID);
    }

    public void EquipLinkClick(int equipID)
    {
        if (!isTreeEffect && equipID != targetEquipID) Follow(equipID);
    }

    public void StuffButtonClick(int index)
    {
        if (isTreeEffect) return;

        var recipe = EquipFormulaData;
        // Entries up to and including the recipe's own stay: for a chain A, B, C showing B, kept
        // is 2 and C goes. The nodes are destroyed first, as RemoveRange only forgets them.
        var kept = dataList.FindIndex(entry => entry.EquipID == recipe.id) + 1;
        foreach (var entry in dataList.Skip(kept)) entry.Node.Destroy();
        dataList.RemoveRange(kept, dataList.Count - kept);
        // A recipe with a shard leads to that shard, whatever index was tapped.
        Follow(recipe.shardID > 0 ? recipe.shardID : recipe.inputList.ElementAtOrDefault(index)?.id ?? 0);
    }

    public void ItemSynthesizeButtonClick()
    {
        Exchange.Begin();
        ClientItemSynthesize();
    }

    public void ClientItemSynthesize() => Start(SendClientItemSynthesize());

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Resources.UnloadUnused();
    }

    void Follow(int equipID)
    {
        AddEquipLink(equipID);
        LoadEquipFormula(equipID, NoEffect: false);
    }

    Routine SendClientItemSynthesize()
    {
        var request = new QZ_ClientItemSynthesize();
        request.Execute(targetEquipID);
        // Success aborts the routine unless the request was accepted, so nothing below runs on a
        // refusal. A retry enters through ClientItemSynthesize and sends whatever is the target
        // then.
        yield return GrowthExchange.Success(request, nameof(ClientItemSynthesize), ClientItemSynthesize);

        LoadEquipFormula(targetEquipID, NoEffect: true);
        madeEffect.Replay();
        ItemSynthesizeCallback?.Invoke();
        if (QZ_EquipInfoClass.instance is { } info) info.SetInfo(info.CharData, info.Slot);
        QZ_CharStatusClass.instance?.RefreshEquip();
        State.UIHintsFlag.isDirtyCharEquip = true;
    }
}
