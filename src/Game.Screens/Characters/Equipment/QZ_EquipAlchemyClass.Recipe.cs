/*
 * Shows a target item with what its recipe demands, and animates the lines between them.
 * LoadEquipFormula looks up the recipe, fills the slots from either its shard or its inputs,
 * enables the make button when the demand is met, and scales the tree to the slot count. Unless
 * NoEffect is set, it hides the tree first and runs TreeEffect last, which draws the trunk, then
 * the arms, then the slots. The nodes come from Build, so that must have run.
 */
namespace Lanternfall.Game.Screens.Characters.Equipment;

// The target with its demands, and the lines that grow down to them.
public sealed partial class QZ_EquipAlchemyClass
{
    const int DemandSlots = 5;
    const float GrowthSpeed = 3.5f;

    public QZ_SlotIconClass TargetIcon = null!;
    public Label curCount = null!;
    public Label Expense = null!;
    public SpriteRenderer Link = null!;
    public SpriteRenderer[] LinkH = [];
    public SpriteRenderer[] LinkV = [];
    public Node[] StuffButton = [];
    public QZ_SlotIconClass[] StuffIcon = [];
    public Label[] StuffDemand = [];
    public Node AlchemyButton = null!;
    public Node NoFormula = null!;
    public QZ_ItemSynthesizeDefine EquipFormulaData = new();
    public bool isTreeEffect;

    /// <param name="NoEffect">Only brings the counts up to date.</param>
    public void LoadEquipFormula(int equipID, bool NoEffect)
    {
        (Expense.Text, curCount.Text, targetName.Text) = ("0", Bag.Count(equipID).ToString(), Wording.ItemName(equipID));
        TargetIcon.ShowItem(equipID);
        if (!NoEffect) HideTree();

        EquipFormulaData = Bag.RecipeOf(equipID);
        // An id of 0 stands for no recipe; the method then ends with the button off and, unless
        // NoEffect is set, the tree's lines and slots hidden.
        NoFormula.Active = EquipFormulaData.id == 0;
        if (NoFormula.Active)
        {
            AlchemyButton.SetUsable(false);
            KX_Log.Log("Error Equip Composite no find " + equipID);
            return;
        }

        var (slots, isMet) = EquipFormulaData.shardID > 0 ? (1, ShowShardDemand()) : ShowInputDemands();
        AlchemyButton.SetUsable(isMet);
        FitTree(slots);
        if (!NoEffect) Restart(TreeEffect(slots));
    }

    /// <summary>The fourth and fifth slot stand apart from the first three.</summary>
    static float SlotX(int slot, int count) => count switch
    {
        1 => 0,
        2 => 220 * slot - 110,
        _ => 160 * slot - (slot < 3 ? 160 : 80),
    };

    /// <summary>
    /// Runs for about 1 / 3.5 = 0.29 seconds. Capping time at 1 ensures a last pass with Ease(1)
    /// however long the frame was, and all the lines share the same width.
    /// </summary>
    static Routine Grow(float from, float to, params SpriteRenderer[] lines)
    {
        for (var time = 0f; time < 1;)
        {
            time = Math.Min(1, time + Time.Delta * GrowthSpeed);
            foreach (var line in lines) (line.Node.Active, line.Width) = (true, float.Lerp(from, to, UIFadeInOut.Ease(time)));
            yield return Wait.Frame;
        }
    }

    void HideTree()
    {
        foreach (var line in LinkV.Concat(LinkH).Append(Link)) line.Hidden();
        // Scaled to 0 as well, because the demand methods make the buttons active before the lines
        // have grown; ScaleEffect brings them into view.
        foreach (var button in StuffButton) button.Hidden().Scaled(0);
        FitTree(slots: 0);
    }

    bool ShowShardDemand()
    {
        var (held, need) = (Bag.Count(EquipFormulaData.shardID), EquipFormulaData.shardCount);
        StuffButton[0].Active = true;
        StuffIcon[0].SetIcon(EquipFormulaData.id);
        // The held count is capped, so 70 shards against a need of 50 read 50/50.
        ShowDemand(0, Math.Min(held, need), need, held < need ? GrowthPieces.Lacking : Color.Black);
        return held >= need;
    }

    (int Slots, bool IsMet) ShowInputDemands()
    {
        var inputs = EquipFormulaData.inputList.Take(DemandSlots).ToList();
        foreach (var (slot, button) in StuffButton.Index()) button.Active = slot < inputs.Count;
        foreach (var (slot, input) in inputs.Index())
        {
            StuffIcon[slot].ShowItem(input.id);
            ShowDemand(slot, Bag.Count(input.id), input.count, Bag.Count(input.id) < input.count ? Color.Red : Color.White);
        }

        // TrueForAll is true for an empty list, so the count test keeps a recipe without inputs
        // from passing as met.
        return (inputs.Count, inputs.Count > 0 && inputs.TrueForAll(input => Bag.Count(input.id) >= input.count));
    }

    void ShowDemand(int slot, int held, int need, Color color)
    {
        var label = StuffDemand[slot];
        (label.Text, label.Color, label.OutlineColor) =
            ($"{held}/{need}", color, color == Color.Black ? Palette.Text : Palette.Night);
    }

    Routine TreeEffect(int stuffSlotCount)
    {
        isTreeEffect = true;
        yield return Wait.For(Grow(10, 100, Link));
        // The arms reach 10 past the first slot's distance from the middle: 10 for one slot, 120
        // for two, 170 for three or more.
        if (stuffSlotCount > 0) yield return Wait.For(Grow(21, Math.Abs(SlotX(0, stuffSlotCount)) + 10, LinkH));

        for (var slot = 0; slot < stuffSlotCount; slot++)
        {
            LinkV[slot].Node.Active = StuffButton[slot].Active = true;
            LinkV[slot].Node.X = StuffButton[slot].X = SlotX(slot, stuffSlotCount);
            StuffButton[slot].Require<UIFadeInOut>().ScaleEffect(0.1f, 1.05f, 4, delay: false);
        }

        isTreeEffect = false;
    }
}
