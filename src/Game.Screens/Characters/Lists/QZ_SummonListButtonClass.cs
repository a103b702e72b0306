/*
 * Builds and fills one sample row of the summon list. SetInfo sets the icon, the stars and the
 * selected mark, while the name stays as Build wrote it.
 */
namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>One sample row of the summon list.</summary>
public sealed class QZ_SummonListButtonClass : Component
{
    const int SampleRarity = 3;

    public QZ_SlotIconClass slotIcon = null!;
    public QZ_SlotRareClass slotRare = null!;
    public Label SummonName = null!;
    public Label SelectIcon = null!;

    public static QZ_SummonListButtonClass Build(string name)
    {
        var row = new QZ_SummonListButtonClass();
        return Kit.Card((580, 200),
            row.slotIcon = Kit.Slot(160).At(-188, 2),
            row.SummonName = Kit.Heading(name, 344).LeftAt(-84, 48),
            row.slotRare = Kit.Stars(40).At(-2, -4),
            row.SelectIcon = Kit.Body("", 240).Tinted(Palette.Gain).LeftAt(-84, -54)).Called("Summon").Node.Attach(row);
    }

    /// <summary>
    /// The id counts from the summon icon offset, so 2 shows the icon at offset + 2. The rarity
    /// does not depend on it.
    /// </summary>
    public void SetInfo(int id, bool select)
    {
        slotIcon.SetIcon(QZ_Define.SUMMON_ICON_ID_OFFSET + id);
        slotRare.SetRare(SampleRarity);
        (SelectIcon.Node.Active, SelectIcon.Text) = (select, FixedText.Selected);
    }
}
