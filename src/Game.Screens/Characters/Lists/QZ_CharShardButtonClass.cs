/*
 * Shows one character that shards can call, and acts on a tap. Build makes the card, and SetInfo
 * stores the shard item and the character before it draws them. ShardButtonClick reads that stored
 * pair: with enough shards it asks the list page to combine them, and otherwise it opens
 * QZ_ItemDropFromClass for the shard.
 */
namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>A character that the player does not own yet, with the shards held and needed to call it.</summary>
public sealed class QZ_CharShardButtonClass : KeeperTile
{
    static readonly Color Begun = new(1, 1, 0.25f);
    static readonly Color Enough = new(0.25f, 1, 0.25f);

    public QZ_ItemData Item;
    public QZ_CharacterDefine CharDef = null!;
    public ProgressBar BarCover = null!;
    public Node CanSummonLayer = null!;

    /// <summary>
    /// Works on the stored pair, so SetInfo has to run before this is read or the tile is tapped.
    /// Holding exactly the needed count is enough.
    /// </summary>
    bool HasEnough => Item.count >= CharDef.shardCount;

    public static QZ_CharShardButtonClass Build(string callCaption, string findCaption)
    {
        var tile = new QZ_CharShardButtonClass();
        tile.BuildCard("Shard", tile.ShardButtonClick,
            Kit.Sprite("glyph_search", (32, 32)).Tinted(Palette.Quiet).At(TextX + 18, -12),
            Kit.Note(findCaption, 144).LeftAt(TextX + 40, -12),
            tile.CanSummonLayer = Kit.Group(
                Kit.Sprite("button_main", (192, 72)).Holding(Kit.Body(callCaption, 156).Tinted(Palette.Ink).At(0, 4))
                    .At(TextX + 90, -12),
                Kit.Sprite("hint").Pulsing().At(186, 126)),
            tile.BarCover = Kit.Bar((324, 44), Palette.DeepBlue).At(24, -92),
            Kit.Icon(64, QZ_Define.ICON_ID_SOUL).At(-156, -92),
            tile.TextValue = Kit.Body("", 280).Outlined().At(24, -92));
        return tile;
    }

    public void SetInfo(QZ_ItemData data, QZ_CharacterDefine def)
    {
        (Item, CharDef) = (data, def);
        ShowIdentity(def);
        IconType.SetColor(Color.Gray);
        slotRare.SetRare(def.rare, gray: true);
        // The count is capped at the need, so 12 shards for a need of 10 read 10/10.
        TextValue.Text = $"{Math.Min(data.count, def.shardCount)}/{def.shardCount}";
        // Zero is tested first: 0 of 10 gets the lacking colour, 4 of 10 Begun and 10 of 10
        // Enough.
        TextValue.Color = data.count == 0 ? GrowthPieces.Lacking : HasEnough ? Enough : Begun;
        BarCover.Value = HasEnough && def.shardCount > 0 ? 1 : 0;
        CanSummonLayer.Active = HasEnough;
        SetIcon(data.itemID);
        SetColor(HasEnough ? Color.White : Color.Gray);
    }

    public bool Compare(int itemID) => Item.itemID == itemID;

    public void ShardButtonClick()
    {
        if (HasEnough) MainObject?.Require<QZ_CharMainListClass>().Combine(CharDef, Node.Position);
        else QZ_ItemDropFromClass.CreateUI().Show(Item.itemID, immid: false);
    }
}
