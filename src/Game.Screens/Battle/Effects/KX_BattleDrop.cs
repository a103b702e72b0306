/*
 * Moves one pooled drop through its life: StartDrop shows it and makes it leap, StartGet sends it
 * off, and GetComplete hides it. Hiding is what frees it, because the pool looks for inactive
 * objects. Both flights are tweens, so nothing here runs per frame.
 */
namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>A thing that leaps from a fallen enemy, lies on the field, and flies off when it is collected.</summary>
public sealed class KX_BattleDrop : Pooled
{
    const float DropTime = 0.5f;
    const float LeapHeight = 2;
    const float LongestLeap = 2;
    const float GetMoveTime = 0.5f;
    const float LongestGetDelay = 0.3f;
    const float AboveTheScreen = 20;

    public QZ_DropType dropType;

    /// <summary>The id of a dropped item.</summary>
    public int dropValue;

    /// <summary>The drop is being collected.</summary>
    public bool startGet;

    QZ_SlotIconClass icon = null!;

    /// <summary>Where anything but an item flies to, in the world.</summary>
    Vector3 destPos => dropType switch
    {
        QZ_DropType.MONEY => new(6.707242f, 18.24773f, 0),
        QZ_DropType.SOUL => new(-5.14f, 1.5f, -7.95f),
        QZ_DropType.EXP => new(3.25f, 1.5f, -7.95f),
        QZ_DropType.TREASURE => new(-0.15f, 1.5f, -7.95f),
        _ => Vector3.Zero,
    };

    public static Node Build()
    {
        var drop = new KX_BattleDrop();
        var look = Kit.Group(
            Kit.Sprite("glow", (260, 260)).Tinted(Palette.Gold.WithAlpha(0.7f)).Glowing(),
            Kit.Sprite("rays", (260, 260)).Tinted(Palette.Gold).Glowing().Spinning(50),
            drop.icon = Kit.Icon(120).Pulsing());
        // The look is built in layout units; dividing by the scale at depth 0 turns them into
        // field units.
        return Kit.Named("drop", look.Scaled(1 / FieldView.ScaleAt(0))).OnLayer(QZ_Define.BATTLE_LAYER).With(drop);
    }

    public void StartDrop(QZ_DropType dropType, int dropValue, Vector3 pos)
    {
        (this.dropType, this.dropValue, startGet) = (dropType, dropValue, false);
        Node.Active = true;
        Node.Position = pos;
        icon.SetIcon(dropType == QZ_DropType.ITEM ? QZ_Define.ITEM_ICON_ID_OFFSET + dropValue : QZ_Define.ICON_ID_PRESENT);

        // Types from EGG_1 onward in the enum's order go straight up and down. For others, a leap
        // of 1.5 passes 0.75 to the side at height 2 and lands 1.5 from the start.
        var leap = dropType >= QZ_DropType.EGG_1 ? 0 : Chance.Looks.Range(-LongestLeap, LongestLeap);
        Tween.Path(Node, [pos + new Vector3(leap / 2, LeapHeight, 0), pos + new Vector3(leap, 0, 0)], DropTime)
            .Ease(Easing.InOutSine);
    }

    public void StartGet()
    {
        // A drop that is already hidden must not fly, or its tween would run on an object that is
        // free for reuse.
        if (!isActive) return;
        startGet = true;
        // An item rises straight up in local space, keeping its X and Z; anything else heads for
        // destPos in world space.
        var flight = dropType == QZ_DropType.ITEM
            ? Tween.LocalPosition(Node, Node.LocalPosition with { Y = AboveTheScreen }, GetMoveTime)
            : Tween.Position(Node, destPos, GetMoveTime);
        // The random wait spreads out drops that are collected together; the last is hidden at
        // most 0.8 seconds after the call.
        flight.Ease(Easing.InOutSine).Delay(Chance.Looks.Range(0, LongestGetDelay)).Then(GetComplete);
    }

    public void GetComplete() => Node.Active = startGet = false;
}
