/*
 * Builds tweens from a way to read a property and a way to write it. The start is read only at the
 * first step after the delay, and the action made there writes each step. Making a tween already
 * registers it, which stops an older one with the same target and property.
 */
namespace Lanternfall.Engine.Animation;

public sealed partial class Tween
{
    /// <summary>Moves a node to a position in the world.</summary>
    public static Tween Position(Node node, Vector3 to, float seconds) =>
        Vector(node, TweenedProperty.Position, () => node.Position, value => node.Position = value, to, seconds);

    /// <summary>
    /// Has the same property as a world move, so either one stops the other on the same node.
    /// </summary>
    public static Tween LocalPosition(Node node, Vector3 to, float seconds) =>
        Vector(node, TweenedProperty.Position, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Vector(node, TweenedProperty.Scale, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    /// <summary>Moves a node along a curve from where it is through points in the world.</summary>
    public static Tween Path(Node node, IReadOnlyList<Vector3> points, float seconds) =>
        new(node, node, TweenedProperty.Position, seconds, () =>
        {
            Vector3[] route = [node.Position, .. points];
            return progress => node.Position = OnCurve(route, progress);
        });

    public static Tween Color(Renderer renderer, Color to, float seconds) =>
        Tint(renderer, () => renderer.Color, value => renderer.Color = value, to, seconds);

    public static Tween Color(TintGroup group, Color to, float seconds) =>
        Tint(group, () => group.Color, value => group.Color = value, to, seconds);

    /// <summary>
    /// The component is the target, but the tween ends with its node.
    /// </summary>
    static Tween Tint(Component target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(target.Node, target, TweenedProperty.Color, seconds, () =>
        {
            var from = get();
            return progress => set(Drawing.Color.Lerp(from, to, progress));
        });

    static Tween Vector(Node node, TweenedProperty property, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(node, node, property, seconds, () =>
        {
            var from = get();
            // Not clamped: OutBack takes progress past 1, so the value passes its goal and comes
            // back.
            return progress => set(Vector3.Lerp(from, to, progress));
        });

    /// <summary>A Catmull-Rom spline that spends equal time between each pair of points.</summary>
    static Vector3 OnCurve(Vector3[] route, float progress)
    {
        // Holds the last point when an ease overshoots, since no leg follows it.
        if (progress >= 1) return route[^1];

        // With four points, progress 0.5 gives 1.5: leg 1, halfway from the second point to the
        // third.
        var along = progress * (route.Length - 1);
        var leg = (int)along;
        var t = along - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // Repeats an end point where the first or last leg lacks a neighbour.
        Vector3 Point(int index) => route[Math.Clamp(index, 0, route.Length - 1)];
    }
}
