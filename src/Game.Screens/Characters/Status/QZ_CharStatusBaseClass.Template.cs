/*
 * Lays out the constant panel at the left of the hub. Fixed captions come from Texts here, while
 * labels created with an empty text, the bars and the element row are kept in fields for Draw to
 * fill. Draw therefore depends on Build having run.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

public sealed partial class QZ_CharStatusBaseClass
{
    /// <summary>
    /// The values are positions in the hub's text block, so they must match it: Level is 31 and
    /// Shards 34. Inserting a name in the middle would shift the captions after it.
    /// </summary>
    enum Line { Power = 30, Level, ToNextLevel, RaiseRarity, Shards, CannotRise = 95 }

    public override Node Build() => Kit.Panel(ColumnSize,
        charName = Kit.Title("", 408).WrappingIn(72).LeftAt(-204, 380),
        slotRare = Kit.Stars(48).At(-108, 316),
        charType = ElementRow.Build().At(176, 316),
        Kit.Well((408, 80),
            Kit.Body(Texts[Line.Power], 140).Tinted(Palette.Quiet).LeftAt(-180, 0),
            numberPower = Kit.Heading("", 220).Sized(42).Tinted(Palette.Gold).RightAt(180, 0)).At(0, 232),
        Kit.Note(Texts[Line.Level], 48).LeftAt(-204, 148),
        numberLevel = Kit.Heading("", 88).Sized(42).LeftAt(-164, 153),
        Kit.Note(Texts[Line.ToNextLevel], 160).Sized(22).RightAt(96, 148),
        numberExp = Kit.Body("", 100).RightAt(204, 149),
        expBarCover = Kit.Bar((408, 28), Palette.Gain).At(0, 108),
        Kit.Divider(408).At(0, 64),
        SkillSlot = ActiveSkillRow.Build(96, ButtonSkillClick).At(0, -8),
        Kit.Divider(408).At(0, -184),
        Kit.Note(Texts[Line.Shards], 408).At(0, -224),
        fragmentCover = Kit.Bar((368, 44), Palette.DeepBlue).At(20, -276),
        Kit.Icon(72, QZ_Define.ICON_ID_SOUL).At(-176, -276),
        fragmentText = Kit.Body("", 300).Outlined().At(20, -276),
        Kit.Button("EvolveButton", Texts[Line.RaiseRarity], EvolveClick, width: 408).At(0, -368)
            .Holding(CharRareUpHint = Kit.Hint().At(192, 36))).At(-620, ColumnY);
}
