/*
 * Builds the nodes of the character list page: a grid panel that holds the hidden shard template
 * and shard title, and a column of three side buttons. The buttons are placed at WaitingX, and
 * BuildOncePoppedIn slides them in after the lists are filled.
 */
namespace Lanternfall.Game.Screens.Characters.Lists;

public sealed partial class QZ_CharMainListClass
{
    const float SideX = 60;
    const float SortX = 25;

    /// <summary>The side buttons wait beyond the screen's edge until they slide in.</summary>
    const float WaitingX = -400;

    enum Line { Title, LevelUp, Summons, Sort, Level, ShardTitle, Call, Find, Count = 99 }

    protected override Node Build()
    {
        DummyShardButton = QZ_CharShardButtonClass.Build(Texts.Get(Line.Call), Texts.Get(Line.Find));
        TitleShard = Kit.Group(
            Kit.Divider(360).At(-440, -12),
            Kit.Heading(Texts[Line.ShardTitle], 480).Tinted(Palette.Gold).At(0, -12),
            Kit.Divider(360).At(440, -12)).Hidden();
        var panel = BuildGridPanel(QZ_CharButtonClass.Build(Texts.Get(Line.Level)), DummyShardButton.Hidden(), TitleShard);
        // Gives the shard template the place of the owned-character template, so that both sets of
        // columns line up.
        DummyShardButton.Node.LocalPosition = DummyButton.Node.LocalPosition;

        SortText = Kit.Body("", 208).Tinted(Palette.Gold).At(0, -100);
        // The order must match the resting places that BuildOncePoppedIn zips with this array. The
        // sort card sits at 60 - 25 = 35 inside its group and the group slides to 25, so the card
        // also ends at 60.
        Button =
        [
            SideButton("UpgradeButton", Line.LevelUp, Kit.Sprite("growth_level"), UpgradeButtonClick).At(WaitingX, 304),
            SideButton("SummonButton", Line.Summons, Kit.Sprite("growth_summon"), SummonButtonClick).At(WaitingX, 0),
            Kit.Group(SideButton("SortButton", Line.Sort, Kit.Sprite("glyph_sort", (112, 112)), SortButtonClick, SortText)
                .At(SideX - SortX, 0)).At(WaitingX, -304).Animated(),
        ];
        return Kit.Page(Texts[Line.Title], Kit.Group(Button).At(-756, 0), panel)
            .Holding(GainEffect = GrowthPieces.Burst(720, Palette.Gold, GainEffectSeconds));
    }

    /// <summary>
    /// A value label raises the caption from -80 to -56 to leave room beneath it.
    /// </summary>
    Node SideButton(string name, Line caption, SpriteRenderer emblem, Action click, Label? value = null) =>
        Kit.Tappable(name, (248, 284), click, Kit.Card((248, 284),
            emblem.At(0, 44),
            Kit.Heading(Texts[caption], 208).At(0, value is null ? -80 : -56),
            value)).Animated();
}
