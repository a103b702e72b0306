using Lanternfall.Game.Screens.Battle.Cards;
using static Lanternfall.Game.Screens.Tests.Battle.Entries;

namespace Lanternfall.Game.Screens.Tests.Battle;

/// <summary>Where the explanation of a held skill stands over the field.</summary>
public sealed class SkillInfoPlacementTests : BattleScreenTest
{
    /// <summary>
    /// The explanation goes on the held button, and what it draws hides nothing that tells of the fight. Each keeper in turn
    /// holds each of the four skills, while the orders of those before them show on their cards, and every card shows states.
    /// The waves put every creature of the sample game in some place, the least of them too, whose bar stands lowest.
    /// </summary>
    [Theory]
    [InlineData(501, 502, 503)]
    [InlineData(504, 505, 506)]
    [InlineData(507, 508, 551)]
    [InlineData(552, 506, 501)]
    public void A_held_skill_s_explanation_hides_no_name_or_health_bar(int left, int middle, int right)
    {
        var party = Party(Keeper(58, "1234"), Keeper(74, "1234"), Keeper(41, "1234"));
        var battle = Run.LoadBattle(Of(Wave(left, middle, right), Dummies, party));
        foreach (var actor in battle.AllActors())
        {
            actor.buffState = QZ_BuffState.POISON | QZ_BuffState.BURN;
            battle.UpdateBuffIcon(actor);
        }

        var hidden = new List<string>();
        for (var slot = 0; slot < QZ_BattleDefine.MAX_BATTLE_SLOT; slot++)
        {
            Run.WaitForOrders(battle);
            Run.StepSeconds(1);
            Assert.Equal(slot, battle.curInputSlot);
            for (var skill = 1; skill <= QZ_Define.MAX_ACTIVE_SKILL_SLOT; skill++)
            {
                var button = Stage.Find($"SkillButton{skill:D2}")!;
                var finger = Touch.PixelAreaOf(button.Require<Button>()).Center;
                Run.Feed(input => input.Press(finger));
                Run.StepSeconds(QZ_BattleSkillInfoClass.WAIT_TIME + QZ_BattleSkillInfoClass.FADE_TIME);
                var info = Stage.Find("SkillInfo")!;
                Assert.True(Vector2.Distance(Flat(button.Position), Flat(info.Position)) < 0.01f, $"the explanation of skill {skill} is not placed on its button");
                var panel = Drawn(info);
                Assert.False(panel.IsEmpty);
                hidden.AddRange(Bars(battle).Where(bar => bar.Area.Overlaps(panel))
                    .Select(bar => $"skill {skill} of keeper {slot + 1} hides {bar.What}"));
                Run.Snapshot($"BattleSkillInfo-{left}-{slot + 1}{skill}");

                // Let go off the button, so that the hold chooses nothing.
                Run.Feed(input => input.Release(Vector2.Zero));
            }

            Run.TapWhenReady("IdleButton");
        }

        Assert.Empty(hidden);
    }

    /// <summary>The plate that names the keeper who chooses, each card, and the orders that show on the party's.</summary>
    static IEnumerable<(string What, Rect Area)> Bars(QZ_BattleMainClass battle)
    {
        var nameBar = Stage.Find("NameBar")!;
        Assert.True(nameBar.IsShown);
        yield return ("the name bar", Drawn(nameBar));
        foreach (var side in (QZ_Side[])[QZ_Side.PLAYER_SIDE, QZ_Side.ENEMY_SIDE])
        {
            for (var slot = 0; slot < QZ_BattleDefine.MAX_BATTLE_SLOT; slot++)
            {
                var card = battle.CardAt(side, slot);
                Assert.True(card.Node.IsShown);
                var orders = card.Node.GetAllBelow<CommandPanel>().SingleOrDefault();
                yield return ($"the card of {side} {slot + 1}", Drawn(card.Node, leaveOut: orders?.Node));
                if (orders is { isShowCommand: true }) yield return ($"the orders of {side} {slot + 1}", Drawn(orders.Node));
            }
        }
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>What the tints of a node and of those that hold it leave of what it draws.</summary>
    static float Opacity(Node node) => (node.Get<TintGroup>()?.Alpha ?? 1) * (node.Parent is { } parent ? Opacity(parent) : 1);

    /// <summary>The upright rectangle round what the node and those below it draw, in layout units.</summary>
    static Rect Drawn(Node node, Node? leaveOut = null)
    {
        var sprites = node.GetAllBelow<SpriteRenderer>()
            .Where(sprite => sprite.Enabled && sprite.Alpha > 0 && sprite.SpriteName != "")
            .Select(sprite => (sprite.Node, sprite.Bounds));
        var labels = node.GetAllBelow<Label>().Where(label => label.PlainText.Trim() != "")
            .Select(label => (label.Node, label.Bounds));
        var areas = sprites.Concat(labels)
            .Where(part => part.Node.IsShown && Opacity(part.Node) > 0 && (leaveOut is null || !part.Node.IsWithin(leaveOut)))
            .Select(part => LayoutArea.Of(part.Node, part.Bounds)).ToList();
        return areas is [] ? default
            : areas.Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
    }
}
