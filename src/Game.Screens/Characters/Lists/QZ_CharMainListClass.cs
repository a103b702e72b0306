/*
 * Lists the player's characters, with the ones that shards can call in a second grid below. Show
 * pops the page in, and BuildOncePoppedIn waits for the scaling to end before it builds the owned
 * list, then the shard list, and slides the side buttons in. BuildShardList fills unowned,
 * BuildCharShardListPos lays the tiles out under the sortLine rows above, and FillShard reads the
 * same list by index.
 */
namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>The character list: those that the player owns, and below them those that shards can call.</summary>
[Template(Layout.CharListBaseLayer)]
public sealed partial class QZ_CharMainListClass : QZ_CharBaseListClass<QZ_CharMainListClass>
{
    const float TitleGap = 0.05f;
    const float ShardGap = 0.1f;
    const float EndMargin = 0.15f;

    public QZ_CharShardButtonClass DummyShardButton = null!;
    public Node TitleShard = null!;

    /// <summary>The side buttons.</summary>
    public Node[] Button = [];

    /// <summary>
    /// A tile's index is its place in this list, so a change here must be followed by
    /// BuildCharShardListPos.
    /// </summary>
    readonly List<QZ_CharacterDefine> unowned = [];
    LazyGrid<QZ_CharShardButtonClass> shardGrid = null!;

    public IEnumerable<QZ_CharShardButtonClass> ShardButtonList => shardGrid.Tiles;

    protected override string BackName => "MonsterList";

    public void Show(bool effect)
    {
        Show();
        if (effect) Fade.ScaleEffect(0.5f, 1.1f, 3.5f, delay: false);
        Start(BuildOncePoppedIn());
    }

    /// <summary>Those that can be called now come first.</summary>
    public void BuildShardList()
    {
        var owned = State.charData.Select(character => character.ID).ToHashSet();
        // False sorts before true, so a character with 12 of 10 shards comes before one with 3 of
        // 10, and equals go by ID.
        unowned.Refill(QZ_CharacterTable.Instance.GetCharacterTable().Values
            .Where(define => define is { ID: not 0, shardID: not 0 } && !owned.Contains(define.ID))
            .OrderBy(define => ShardsOf(define).count < define.shardCount)
            .ThenBy(define => define.ID));
        BuildCharShardListPos();
    }

    /// <summary>
    /// The entries that remain keep their order; they are not sorted again.
    /// </summary>
    public void DeleteShardButton(int itemID)
    {
        unowned.RemoveFirst(define => define.shardID == itemID);
        BuildCharShardListPos();
    }

    public void BuildCharShardListPos()
    {
        (TitleShard.Active, TitleShard.Y) = (unowned.Count > 0, ButtonH * sortLine - TitleGap);
        // ButtonH serves as a negative step. With sortLine at 3, the tiles start three row heights
        // and 0.1 below the template's place.
        shardGrid.Show(unowned.Count, belowTemplate: sortLine * -ButtonH + ShardGap);
        scrollArea.ContentLength = MeasureContent();
    }

    protected override float MeasureContent() => (sortLine + shardGrid.RowCount) * -ButtonH + EndMargin;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The grid is null until here, so nothing may lay out or measure the list earlier.
        shardGrid = new(scrollArea, DummyShardButton, Columns, new Vector2(ButtonW, -ButtonH), FillShard);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        shardGrid.Follow();
    }

    /// <summary>
    /// An ID at or below the offset counts as 0 shards, without a look in the bag.
    /// </summary>
    static QZ_ItemData ShardsOf(QZ_CharacterDefine define) =>
        new(define.shardID, define.shardID > QZ_Define.CHAR_ICON_ID_OFFSET ? Bag.Count(define.shardID) : 0);

    void FillShard(QZ_CharShardButtonClass button, int index)
    {
        button.Called(unowned[index].shardID.ToString()).SetInfo(ShardsOf(unowned[index]), unowned[index]);
        // The tile reaches Combine through this node; without it, a tap on a tile with enough
        // shards would do nothing.
        button.SetMainObject(Node);
    }

    Routine BuildOncePoppedIn()
    {
        yield return Wait.Until(Fade.IsScaleEnd);
        BuildList();
        BuildShardList();
        yield return Wait.For(GrowthPieces.SlideIn(Button.Zip([SideX, SideX, SortX])));
    }
}
