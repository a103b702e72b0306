namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>How both carousels tell a tap from a drag.</summary>
static class Dragging
{
    const float TapRange = 20;

    public static bool IsTap(Vector3 pressedAt, Vector3 releasedAt) => Vector3.Distance(pressedAt, releasedAt) < TapRange;
}
