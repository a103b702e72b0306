namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>Gives the character presents: one at the press of the button, and more for as long as it is held.</summary>
[Template(Layout.CharStatusHeartLayer)]
public sealed partial class QZ_CharStatusHeartClass : StatusPanel
{
    const int Columns = 2;
    const float Pitch = 0.17f;
    const float EndMargin = 0.1f;
    const float SecondsPerGift = 0.55f;
    const int FavouriteFactor = 2;

    public readonly List<QZ_CharStatusHeartButtonClass> itemList = [];
    public ScrollArea ScrollableArea = null!;
    public QZ_CharStatusHeartButtonClass DummyButton = null!;
    public Node GiftButton = null!;
    public int SelectItemID;
    public int UseItemCount;

    Action? OmakeUICall;
    int heartAtPress;
    bool isAddHeartButtonDown;
    bool isGiving;

    /// <summary>The request for the last hold has not been dealt with yet.</summary>
    bool AddHeartSuccess;

    static QZ_CharHeartSettingTable Settings => QZ_CharHeartSettingTable.Instance;

    /// <param name="call">Brings the figure into view when a giving begins.</param>
    public void SetOmakeUICall(Action call) => OmakeUICall = call;

    public void SelectItem(int itemID)
    {
        SelectItemID = itemID;
        foreach (var button in itemList) button.Toggle.SetSelect(button.itemID == itemID, canClick: button.itemID != itemID);
    }

    public void AddHeartButtonDown()
    {
        if (isAddHeartButtonDown || isGiving || AddHeartSuccess) return;

        isAddHeartButtonDown = true;
        if (SelectItemID < 1 || HeartIconEffect.Any(effect => effect.Active)) return;
        if (Bag.Count(SelectItemID) < 1)
        {
            QZ_MessageClass.Show(Texts.Get(Line.NoneLeft));
            return;
        }

        heartAtPress = CharData.heart;
        OmakeUICall?.Invoke();
        Start(coAddHeart());
    }

    public void AddHeartButtonUp()
    {
        isAddHeartButtonDown = false;
        if (UseItemCount == 0 || AddHeartSuccess) return;

        // The affection is taken back until the server accepts the gifts, so a refusal leaves only what its reply has set.
        (AddHeartSuccess, heartAfterGiving, CharData.heart) = (true, CharData.heart, heartAtPress);
        Exchange.Begin();
        ClientAddCharHeart();
    }

    protected override void Draw()
    {
        affection.Show(CharData);
        var owned = Settings.heartItem.Where(item => Bag.Count(item.Key) > 0).ToList();
        var favourite = CharData.Define().heartItemID;
        Rows.Destroy(itemList);
        Rows.Show(itemList, DummyButton, owned.Count, Rows.Grid(Columns, Pitch, Pitch), (button, i) =>
        {
            var (id, points) = owned[i];
            button.Called(id.ToString()).SetInfo(State.GetItemData(id), lovely: id == favourite, points, Node);
        });
        SelectItem(SelectItemID);
        ScrollableArea.ContentLength = (owned.Count + 1) * Pitch / Columns + EndMargin;
        GiftButton.SetUsable(owned.Count > 0);
        emptyText.Active = owned.Count == 0;
    }

    /// <summary>Hiding the panel ends its routines, so nothing may be left waiting for them.</summary>
    protected override void OnHidden()
    {
        if (UseItemCount > 0 && !AddHeartSuccess) CharData.heart = heartAtPress;
        (UseItemCount, isAddHeartButtonDown, isGiving, AddHeartSuccess) = (0, false, false, false);
        HideEffects();
    }

    Routine coAddHeart()
    {
        isGiving = true;
        var item = SelectItemID;
        var limit = Settings.GetHeartLevelLimit(CharData.level, evolve: false) * CharacterGrowth.PointsPerHeartLevel;
        var isFavourite = item == CharData.Define().heartItemID;
        var points = Settings.heartItem.GetValueOrDefault(item) * (isFavourite ? FavouriteFactor : 1);
        var button = itemList.Find(listed => listed.itemID == item);
        var owned = Bag.Count(item);

        for (UseItemCount = 0; UseItemCount < owned && isAddHeartButtonDown;)
        {
            if (CharData.heart >= limit)
            {
                QZ_MessageClass.Show(Texts.Get(Line.AtLimit));
                break;
            }

            UseItemCount++;
            button?.SetCount(owned - UseItemCount);
            var oldHeart = CharData.heart;
            CharData.heart = Math.Min(oldHeart + points, limit);
            affection.Show(CharData);
            Start(coAddHeartEffect(oldHeart, CharData.heart, item));
            yield return Wait.Seconds(SecondsPerGift);
        }

        isGiving = false;
    }
}
