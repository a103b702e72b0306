namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>A page that shows the owned characters in a grid, in the order that the player has chosen.</summary>
public abstract class QZ_CharBaseListClass<T> : Page<T>
    where T : QZ_CharBaseListClass<T>
{
    protected const int Columns = 3;

    const int CountLine = 99;
    const float EndMargin = 0.05f;

    static readonly PerRun<float> keptPosition = new();

    public ScrollArea scrollArea = null!;
    public QZ_CharButtonClass DummyButton = null!;
    public Label MonsterCount = null!;
    public Label SortText = null!;
    public float ButtonW = 0.42f;
    public float ButtonH = -0.3f;

    /// <summary>The grid's own order: a character that joins while it is shown stays last.</summary>
    readonly List<QZ_CharData> listed = [];
    LazyGrid<QZ_CharButtonClass> grid = null!;

    /// <summary>Where the list was scrolled to when it was last left.</summary>
    public static float ContentContainerPos { get => keptPosition.Value; private set => keptPosition.Value = value; }

    public IEnumerable<QZ_CharButtonClass> MonsterButtonList => grid.Tiles;

    /// <summary>The rows that the owned characters take.</summary>
    public int sortLine => grid.RowCount;

    protected override Header Header => Header.None;

    public override void Hide()
    {
        // A list that is left before it was built must not forget its place.
        if (scrollArea.ContentLength > 0) ContentContainerPos = GetContentContainerPos();
        base.Hide();
    }

    public void BuildList()
    {
        CharacterRanking.EnsureSorted();
        SetContentContainerPos(ContentContainerPos);
        UpdateSorting();
    }

    public void AddCharButton(QZ_CharData charData)
    {
        listed.Add(charData);
        State.CharSorting(State.charSortType, force: true);
        BuildCharListPos();
    }

    public void RefreshChar(int id) => MonsterButtonList.FirstOrDefault(button => button.CharData.ID == id)?.RefreshButton();

    public void UpdateSorting()
    {
        SortText.Text = CharacterRanking.NameOf(State.charSortType);
        PairButtonNData();
        BuildCharListPos();
    }

    public void PairButtonNData() => listed.Refill(State.charData);

    public void BuildCharListPos()
    {
        grid.Show(listed.Count);
        MonsterCount.Text = Texts.Format(CountLine, listed.Count);
        scrollArea.ContentLength = MeasureContent();
    }

    public void SetContentContainerPos(float y) => scrollArea.Position = y;

    public float GetContentContainerPos() => scrollArea.Position;

    public void SummonButtonClick() => Navigator.SummonListButtonClick();

    public void UpgradeButtonClick() => Navigator.CharUpgradeButtonClick();

    public void SortButtonClick() => QZ_CharSortClass.CreateUI().Show(UpdateSorting);

    protected virtual float MeasureContent() => sortLine * -ButtonH + EndMargin;

    /// <summary>The panel with the grid, right of the side buttons, and the count above it.</summary>
    protected Node BuildGridPanel(QZ_CharButtonClass tile, params ReadOnlySpan<ISceneObject> more)
    {
        DummyButton = tile.At(-ButtonW * ScrollArea.DefaultUnit, ButtonH * ScrollArea.DefaultUnit / 2 - 12).Hidden();
        return Kit.Panel((1360, 896),
            Kit.Well((1312, 848)),
            scrollArea = Kit.List("Keepers", (1312, 840), [DummyButton, .. more]),
            Kit.Sprite("pill", (280, 56)).Holding(MonsterCount = Kit.Body("", 240)).At(536, 528)).At(140, 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        grid = new(scrollArea, DummyButton, Columns, new Vector2(ButtonW, -ButtonH), Fill);
    }

    protected override void OnLateFrame() => grid.Follow();

    void Fill(QZ_CharButtonClass button, int index)
    {
        button.Called(listed[index].ID.ToString()).SetInfo(listed[index]);
        button.ValiSortValue();
    }
}
