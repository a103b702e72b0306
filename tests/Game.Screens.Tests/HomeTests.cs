/*
 * Covers the home screen's attack game, the hints on what a character can equip or be raised to,
 * and the card that shows a player. Each test opens its own run first, then fills the shared game
 * state or puts a widget on the stage, and reads the outcome from flags, labels or shown icons.
 */
namespace Lanternfall.Game.Screens.Tests;

public class HomeTests
{
    /// <summary>
    /// The scores fit 10 for a slow blow and 30 for a quick one: 10 + 10 + 6 x 30 = 200. Exactly
    /// 200 is not yet above the threshold, so the next blow still adds 30; the one after it is
    /// doubled to 60 and makes 290. A slow blow then adds 20.
    /// </summary>
    [Fact]
    public void Quick_taps_hit_harder_and_the_weapon_multiplies_them_above_each_threshold()
    {
        using var run = new ScreenRun();
        var game = QZ_MiniGameClass.Create();
        Stage.Add(game.Node, Stage.Find(UiCamera.Center));
        game.Start(game.StartGame());

        run.StepSeconds(2);
        game.AttacButton();
        run.StepSeconds(2);
        game.AttacButton();
        for (var i = 0; i < 6; i++) game.AttacButton();
        Assert.Equal(("SCORE 00000200", false), (game.ScoreUI.Text, game.PowerUp.Node.Active));

        game.AttacButton();
        game.AttacButton();
        Assert.Equal(("SCORE 00000290", true), (game.ScoreUI.Text, game.PowerUp.Node.Active));

        run.StepSeconds(2);
        Assert.False(run.Sees("60") || run.Sees("Power up"));
        // Goes through the button on the stage, where the blows before called the method directly.
        run.Tap("AttackButton");
        Assert.Equal("SCORE 00000310", game.ScoreUI.Text);
    }

    /// <summary>
    /// Equipment is hinted at when an item in hand fits a slot, and also when all six slots are
    /// full with nothing in hand. At rarity 99 even 999 pieces raise no hint.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, false, false)]
    [InlineData(1, 6, 0, 0, true, false)]
    [InlineData(1, 0, 30001, 1, true, false)]
    [InlineData(1, 0, 20058, 999, false, true)]
    [InlineData(99, 0, 20058, 999, false, false)]
    public void Hints_follow_what_a_character_wears_and_the_player_holds(
        int rarity, int slotsFilled, int item, int count, bool canEquip, bool canRaise)
    {
        using var run = new ScreenRun();
        var state = KX_GlobalData.Instance;
        var wren = new QZ_CharData { ID = 58, level = 1, rare = rarity };
        Array.Fill(wren.equipSlot, 30001, 0, slotsFilled);
        state.charData.Add(wren);
        state.itemData.Add(new QZ_ItemData { itemID = item, count = count });

        CharacterHints.Refresh(state.UIHintsFlag);
        Assert.Equal((canEquip, canRaise), (state.UIHintsFlag.CharEquip, state.UIHintsFlag.CharFragment));
    }

    /// <summary>
    /// An item counts if it is held ready or can be made from what is held: four of 10013 are too
    /// few and five are enough, and two of 30001 need one 15041 as well.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 0, 0, false)]
    [InlineData(5, 10013, 4, 0, 0, false)]
    [InlineData(5, 10013, 5, 0, 0, true)]
    [InlineData(5, 30013, 1, 0, 0, true)]
    [InlineData(2, 30001, 2, 15041, 1, true)]
    [InlineData(2, 30001, 2, 15041, 0, false)]
    public void The_home_bar_and_the_keepers_card_agree_on_what_can_be_made(
        int step, int item, int count, int otherItem, int otherCount, bool hinted)
    {
        using var run = new ScreenRun();
        var state = KX_GlobalData.Instance;
        var wren = new QZ_CharData { ID = 58, level = 1, rare = 1, powerUp = step };
        // Filling starts at index 1, so the first slot alone is empty.
        Array.Fill(wren.equipSlot, 30001, 1, QZ_Define.MAX_CHAR_EQUIP_SLOT - 1);
        // With the whole tree learnt, no skill still to be learnt can light a hint.
        foreach (var skill in QZ_SkillTreeTable.Instance.GetSkillTreeTable(58).skillList) wren.AddSkill(skill.skillID, 1);
        state.charData.Add(wren);
        state.itemData.Add(new QZ_ItemData { itemID = item, count = count });
        state.itemData.Add(new QZ_ItemData { itemID = otherItem, count = otherCount });
        var card = QZ_CharButtonClass.Build("Lv");
        Stage.Add(card.Node, Stage.Find(UiCamera.Center));

        // The card works out its hint before the flags are refreshed, so the two results are
        // reached separately.
        card.SetInfo(wren);
        CharacterHints.Refresh(state.UIHintsFlag);
        Assert.Equal((hinted, hinted), (state.UIHintsFlag.CharEquip, card.CharHint!.Active));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void A_players_card_has_its_slots_and_closes_on_back(bool fullSlot, int slots)
    {
        using var run = new ScreenRun("Icon/Icon_20058");
        var card = QZ_PlayerInfoDlgClass.CreateUI(fullSlot);
        card.Show(20058, "Robin", level: 7, power: 12345);
        run.StepSeconds(1);
        run.Snapshot(card.Node.Name);
        Assert.True(run.Sees("12,345"));
        // One icon is shown besides the slots.
        Assert.Equal(1 + slots, Stage.FindAll<QZ_SlotIconClass>().Count(slot => slot.Node.IsShown));

        run.PressBack();
        run.Step();
        Assert.False(QZ_PlayerInfoDlgClass.IsOpen);
    }
}
