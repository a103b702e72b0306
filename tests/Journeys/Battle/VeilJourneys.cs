using static Lanternfall.Journeys.Battle.BattleRoad;

namespace Lanternfall.Journeys.Battle;

/// <summary>What a box over the battle leaves of the battle: nothing to press, and nothing drawn over the box's veil.</summary>
public sealed class VeilJourneys
{
    static readonly string[] Beneath = ["SkillButton01", "SkillButton02", "SkillButton04", "IdleButton", "AutoButton", "FastButton"];

    [Fact]
    public void The_give_up_box_dims_and_blocks_the_whole_battle_beneath_it()
    {
        using var game = Journey.AtHome();
        game.WaitForOrders(game.EnterQuest(10101));
        game.StepSeconds(1);
        Assert.All(Beneath, button => Assert.True(game.CanTap(button), button));

        game.TapWhenReady("SystemButton");
        game.StepSeconds(1);
        Assert.All(Beneath, button => Assert.False(game.CanTap(button), button));

        // Back to front: the box's own texts come last, so the skills' names and the rest lie under its veil.
        var box = Stage.Find("MessageDialog")!;
        var texts = Display.VisibleLabels().Select(label => (label.PlainText, IsInBox: label.Node.IsWithin(box))).ToList();
        var firstOfBox = texts.FindIndex(text => text.IsInBox);
        Assert.Contains(texts, text => text.PlainText == "Lantern Swing");
        Assert.All(texts[firstOfBox..], text => Assert.True(text.IsInBox, $"\"{text.PlainText}\" is drawn over the box"));
    }
}
