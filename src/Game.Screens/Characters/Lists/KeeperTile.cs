namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>What every tile of the character grids shows: a portrait with its element, a name, stars and one value.</summary>
public abstract class KeeperTile : QZ_SlotChildClass
{
    /// <summary>Where the column of texts beside the portrait begins.</summary>
    protected const float TextX = 4;

    protected static readonly Extent Size = (404, 284);

    public QZ_SlotIconClass IconType = null!;
    public Label charName = null!;
    public SpriteRenderer CharFrame = null!;
    public Label TextValue = null!;
    public QZ_SlotRareClass slotRare = null!;

    protected void ShowIdentity(QZ_CharacterDefine define)
    {
        IconType.SetIcon(define.type is [var first, ..] ? QZ_Define.CHAR_TYPE_ICON_ID_OFFSET + first : 0);
        charName.Text = Wording.CharacterName(define.ID);
    }

    /// <summary>Builds the tile and puts this component on it.</summary>
    protected void BuildCard(string name, Action click, params ReadOnlySpan<ISceneObject?> more) =>
        Kit.Tappable(name, Size, click, Kit.Card(Size,
                Kit.Group(
                    Kit.Sprite("slot_back", (172, 172)),
                    IconRenderer = Kit.Picture((156, 156), PictureFit.Inside),
                    CharFrame = Kit.Sprite(Kit.CharacterFrame(0), (172, 172)),
                    IconType = Kit.Icon(56).At(-64, -64)).At(-100, 40),
                charName = Kit.Heading("", 176).WrappingIn(56).LeftAt(TextX, 102),
                slotRare = Kit.Stars(36).At(TextX + 74, 56))
            .Holding(more)).Attach(this);
}
