/*
 * Learns, levels and equips skills in one keeper's skill tree, and checks the price, points and
 * slots on the client and the server. Slot changes are gathered on the page and sent when the
 * player leaves it, so the long journey breaks that request to see that the page waits for it.
 * Both journeys start from a shared helper that makes the keeper strong enough and the player rich
 * enough to learn.
 */
using System.Globalization;
using static Lanternfall.Journeys.Characters.CharacterSteps;

namespace Lanternfall.Journeys.Characters;

public sealed class SkillJourneys
{
    [Fact]
    public void A_skill_is_learned_levelled_and_equipped_and_the_slots_survive_leaving()
    {
        using var game = InTheSkillTree();
        var (money, points) = (game.Player.playerMoney, (int)game.Player.skillPoint);
        game.Choose("5804/SkillInfoButton", "CharSkillInfoLayer-unlearned");
        var unlearned = Stage.FindAll<QZ_CharSkillInfoClass>().Single();
        Assert.Equal(("0", false), (unlearned.SkillLevel.Text, unlearned.SkillIndex.Node.Active));
        Assert.StartsWith("Level -", unlearned.SkillCoolDown.Text);
        game.PressBack();
        // Read before the tap, because the same label shows the price of the next level once the
        // skill is learned.
        var learnPrice = PriceOn(5803);
        game.Choose("5803/SkillLearnButton", "MessageDialogChar-skill");
        game.ClosePopups();
        Assert.Equal(money - learnPrice, game.OnServer(player => player.Money));
        game.Press("5804/SkillLearnButton");
        game.ClosePopups();
        game.Press("5803/EquipSkillButton");
        Assert.False(game.CanTap("5804/EquipSkillButton"));

        (money, var levelUpPrice) = (game.Player.playerMoney, PriceOn(5803));
        game.Tap("5803/SkillUpgradeButton");
        game.ClosePopups();
        game.Snapshot("CharSkillTreeLayer-learned");
        Assert.Equal(2, game.Keeper(Wren).skillData[5803].level);
        Assert.Equal((money - levelUpPrice, money - levelUpPrice), (game.Player.playerMoney, game.OnServer(player => player.Money)));
        // Two skills have been learned and one level bought by now, and the count of points is
        // down by one only.
        Assert.True(game.Sees($"{points - 1}/{points}"));

        game.Choose("SkillSlot2", "CharSkillInfoLayer");
        Assert.Matches(@"for\s\d+\sdamage", Stage.FindAll<QZ_CharSkillInfoClass>().Single().SkillDetail.Text);
        game.TapAt(800, -480);
        game.Press("5802/UnEquipSkillButton");
        game.Press("5804/EquipSkillButton");

        game.AllowNetworkErrors();
        game.Wire.Cut("set_active_skill");
        game.PressBack();
        game.StepUntil(() => game.CanTap("TryButton2"));
        // The slots have not reached the server, so the page stays open and offers a retry but no
        // way to cancel. Leaving succeeds once the retry does.
        Assert.True(QZ_CharSkillTreeClass.IsOpen && !game.CanTap("RetryCancelButton"));
        game.Visit<QZ_CharStatusClass>("TryButton2");
        game.OpenFromMenu<QZ_ItemListClass>("MenuItems");
        Assert.True(game.Sees(Figures.Grouped(game.Player.playerMoney)));
        game.AssertAgreement();
        // Skill 5804 takes the second place, which 5802 gave up, and the others keep theirs. The
        // order matters, since each position is a slot.
        Assert.Equal([5801, 5804, 5803, 5805], game.Keeper(Wren).activeSkill);
    }

    [Fact]
    public void A_reply_that_lacks_the_skill_leaves_its_row_as_it_was()
    {
        using var game = InTheSkillTree();
        // The reply reports success but carries no skill, so the client has nothing to store and
        // the row must still offer learning.
        game.Wire.Answer("learn_skill", new JsonObject { { "result", 1 } });
        game.Tap("5803/SkillLearnButton");
        game.ClosePopups();
        Assert.True(game.CanTap("5803/SkillLearnButton"));
    }

    /// <summary>The price that a skill's row shows for learning it or for its next level.</summary>
    static int PriceOn(int skill) => int.Parse(
        Stage.FindAll<QZ_SkillTreeButtonClass>().Single(row => row.Node.Active && row.Condition.skillID == skill).Money.Text,
        NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    static Journey InTheSkillTree()
    {
        var game = Journey.AtHome(player =>
        {
            player.SetLevel(20);
            player.Field([Wren], level: 30);
            player.AddMoney(12_345_678);
        });
        game.OpenKeeper(Wren);
        game.Tap("SkillTreeButton");
        game.WaitFor<QZ_CharSkillTreeClass>();
        return game;
    }
}
