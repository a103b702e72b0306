namespace Lanternfall.Game.Screens.Characters.Status;

// Each gift flies to the figure and bursts there into its points.
public sealed partial class QZ_CharStatusHeartClass
{
    const int EffectSlots = 5;
    const float FlightSeconds = 0.7f;

    public Node[] HeartIconEffect = [];
    public Node[] HeartEffect = [];
    public Label[] HeartPoineEffect = [];
    public Node HeartLevelUPEffect = null!;

    void HideEffects()
    {
        foreach (var effect in HeartIconEffect.Concat(HeartEffect).Append(HeartLevelUPEffect)) effect.Active = false;
        foreach (var points in HeartPoineEffect) points.Node.Active = false;
    }

    Routine coAddHeartEffect(int oldHeart, int newHeart, int itemID)
    {
        if (newHeart / CharacterGrowth.PointsPerHeartLevel > oldHeart / CharacterGrowth.PointsPerHeartLevel)
        {
            HeartLevelUPEffect.Replay();
        }

        var slot = 0;
        yield return Wait.Until(() => (slot = Array.FindIndex(HeartIconEffect, effect => !effect.Active)) >= 0);
        var flight = HeartIconEffect[slot];
        flight.Active = true;
        flight.Child("Icon").Require<QZ_SlotIconClass>().SetIcon(itemID);
        flight.Require<ClipAnimator>().Play(Chance.Looks.Range(0, 10) < 5 ? "HeartItem2" : "HeartItem");
        yield return Wait.Seconds(FlightSeconds);

        flight.Active = false;
        HeartEffect[slot].Replay();
        var points = HeartPoineEffect[slot];
        (points.Node.Active, points.Text) = (true, "+" + (newHeart - oldHeart));
        points.Node.Require<UIFadeInOut>().MoveEffectV(0, 300, 1500, delay: false);
        var fade = points.Node.Require<UIEffectColor>();
        fade.FadeIn(0.2f);
        yield return Wait.Seconds(0.5f);

        fade.FadeOut(0.1f);
        yield return Wait.Seconds(0.1f);
        points.Node.Active = false;
    }
}
