/*
 * Builds the hub page: the tabs, the three panels that exist from the start and the buttons for
 * stepping between characters. The remaining panels are made later, on the first click on their
 * tab. Build sets the fields that SetChar and the tab handlers use, so it must have run before
 * them. The tab arrays are filled first because the page's rows take them in.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

public sealed partial class QZ_CharStatusClass
{
    /// <summary>The hub's own lines. The panels that are built into it name theirs, from 20 up, in the same block.</summary>
    enum Line { Title, Figure, Looks, Details, GearPath, Stories, Gear, Gifts, Skills, HomeCharacterSet = 99 }

    protected override Node Build()
    {
        // The order must match MiddlePanels: ShowMiddle looks up a panel's index there and selects
        // the tab with the same index. The details panel, for instance, is at 2 in both.
        funcButton =
        [
            MiddleTab("FigureTab", Line.Figure, "growth_figure", OnOmakeClick),
            MiddleTab("SkinTab", Line.Looks, "growth_looks", OnSkinClick),
            MiddleTab("DetailTab", Line.Details, "growth_details", OnStatusClick),
            MiddleTab("EquipTreeTab", Line.GearPath, "growth_gear", OnEquipTreeClick),
            MiddleTab("DramaTab", Line.Stories, "growth_story", OnDramaClick).Holding(CharDramaHint = Kit.Hint().At(52, 40)),
        ];
        // In the same order as SidePanels, for ShowSide selects by index too.
        funcButton2 =
        [
            Kit.Tab("EquipTab", Texts[Line.Gear], OnEquipClick, width: 208),
            Kit.Tab("HeartTab", Texts[Line.Gifts], OnHeartClick, width: 208),
        ];

        return Kit.Page(Texts[Line.Title]).Holding(
            CharFullUI = Embed(new QZ_CharStatusFullClass { HomeCharClick = OnHomeCharButton }, "Figure"),
            CharBaseUI = Embed(new QZ_CharStatusBaseClass(), "Base"),
            Kit.Button("SkillTreeButton", Texts[Line.Skills], OnSkillTreeClick, width: 408, height: 80).At(-620, -168)
                .Holding(CharSkillHint = Kit.Hint().At(192, 32)),
            Kit.Panel((480, 896), Kit.Row(216, funcButton2).At(0, 376)).At(580, -56),
            CharEquipUI = Embed(new QZ_CharStatusEquipClass(), "Equipment"),
            Kit.Row(139, funcButton).At(-20, -456),
            Kit.RoundButton("PreviousCharButton", "glyph_back", OnBackClick).At(664, Kit.HeaderY),
            Kit.RoundButton("NextCharButton", "glyph_next", OnNextClick).At(772, Kit.HeaderY));
    }

    /// <summary>
    /// Assembles the panel under the hub's layout, not one of its own. Its line numbers must
    /// therefore stay clear of the hub's, 0 to 8 and 99.
    /// </summary>
    static T Embed<T>(T panel, string name)
        where T : StatusPanel => Catalog.Assemble(panel, Layout.CharStatusLayer).Called(name).Require<T>();

    ButtonBaseClass MiddleTab(string name, Line caption, string emblem, Action click)
    {
        // One extent serves the tab and both of its state sprites, so selecting it does not change
        // its size.
        Extent size = (134, 104);
        return Kit.TwoState(name, size, click, Kit.Sprite("tab_up", size), Kit.Sprite("tab_down", size),
            Kit.Sprite(emblem, (56, 56)).At(0, 18),
            Kit.Body(Texts[caption], 120).Sized(22).At(0, -26));
    }
}
