namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>One kind of present in the affection panel.</summary>
public sealed class QZ_CharStatusHeartButtonClass : Component
{
    const float Size = 148;

    static readonly Color UsedUp = new(1, 0.75f, 0.75f);

    public QZ_SlotIconClass Icon = null!;
    public Label Count = null!;
    public Label AddPoint = null!;

    /// <summary>Marks the character's favourite, which counts double.</summary>
    public Node Lovely = null!;
    internal Node MainObject = null!;
    public int itemID;

    public ButtonBaseClass Toggle => Node.Require<ButtonBaseClass>();

    public static QZ_CharStatusHeartButtonClass Build()
    {
        var gift = new QZ_CharStatusHeartButtonClass();
        return Kit.TwoState("Gift", (Size, Size), gift.ButtonClick, Kit.Group(), Kit.Selection((Size, Size)),
            gift.Icon = Kit.Slot(Size),
            Kit.Sprite("pill", (80, 40)).At(-32, 52),
            gift.AddPoint = Kit.Heading("", 64).Sized(26).At(-32, 52),
            gift.Count = Kit.Heading("", 120).Sized(30).Outlined().RightAt(62, -48),
            gift.Lovely = Kit.Sprite("prompt_heart", (52, 48)).Pulsing().At(54, 54).Node).Node.Attach(gift);
    }

    public void SetInfo(QZ_ItemData data, bool lovely, int addPoint, Node mainObject)
    {
        (itemID, MainObject, Lovely.Active) = (data.itemID, mainObject, lovely);
        Icon.SetIcon(itemID);
        (AddPoint.Text, AddPoint.Color) = ("+" + addPoint, lovely ? Color.Gray : Color.White);
        SetCount(data.count);
    }

    public void SetCount(int count) => (Count.Text, Count.Color) = (count.ToString(), count < 1 ? UsedUp : Color.White);

    public void ButtonClick() => MainObject.Require<QZ_CharStatusHeartClass>().SelectItem(itemID);
}
