/*
 * Checks what a battle figure shows while time is stepped by hand: the hit effect, the targeting
 * flash and turning with the camera. Each test changes a figure or the camera and reads the
 * visible state after World has advanced.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class FigureTests : BattleTest
{
    [Fact]
    public void A_hit_player_shows_shakes_in_red_and_hides_again()
    {
        var hero = Add(Party);
        hero.Hide();

        hero.Damage(10);
        World.StepSeconds(0.2f);
        Assert.Equal((true, Color.Red), (hero.IsShowing(), hero.curSkeletionAnimation!.Tint));
        Assert.InRange(hero.Node.LocalPosition.Length(), float.Epsilon, 0.2f);

        // At 0.45 seconds in all the effect is over, and the figure goes back to hidden because it
        // was hidden before the hit.
        World.StepSeconds(0.25f);
        Assert.Equal(
            (false, Color.White, Vector3.Zero), (hero.IsShowing(), hero.curSkeletionAnimation.Tint, hero.Node.LocalPosition));
    }

    [Fact]
    public void A_target_flashes_until_it_is_let_go()
    {
        var enemy = Add(Foes);
        enemy.ShowTargeting(true);
        World.StepSeconds(1.5f);
        Assert.InRange(enemy.curSkeletionAnimation!.Fill, 0.49f, 0.5f);
        enemy.ShowTargeting(false);
        Assert.Equal(0, enemy.curSkeletionAnimation.Fill);
    }

    [Fact]
    public void A_figure_faces_as_the_camera_does()
    {
        var camera = Stage.Add(new Node(QZ_BattleCharBillboard.CameraName));
        var enemy = Add(Foes);
        camera.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0);
        // The figure takes over the camera's rotation during a step, so the two are compared only
        // after one.
        World.Step();
        Assert.Equal(camera.Rotation, enemy.front!.Rotation);
    }
}
