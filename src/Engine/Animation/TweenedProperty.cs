namespace Lanternfall.Engine.Animation;

/// <summary>What a tween changes. An object has at most one tween of each.</summary>
enum TweenedProperty
{
    /// <summary>Local or in the world: they are the same thing.</summary>
    Position,
    Scale,
    Color,
}
