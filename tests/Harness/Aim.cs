namespace Lanternfall.Harness;

/// <summary>The screen point at which a widget can be touched, or what stands in the way.</summary>
readonly record struct Aim(Vector2 Point, string? Obstacle)
{
    /// <summary>Where on a widget a finger tries, as shares of its size: the middle, and then around it.</summary>
    static readonly Vector2[] spots =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.1f, 0.1f), new(0.9f, 0.9f)];

    /// <summary>Of several widgets that fit the target, takes the first that can be touched.</summary>
    public static Aim At(Target target, bool scrolls)
    {
        Aim? first = null;
        foreach (var box in target.Boxes())
        {
            var aim = At(box);
            if (aim.Obstacle is not null && scrolls && AfterScrolling(box) is { } scrolled) aim = scrolled;
            if (aim.Obstacle is null) return aim;
            first ??= aim;
        }

        return first ?? Blocked("nothing tappable of that kind is shown");
    }

    static Aim Blocked(string obstacle) => new(default, obstacle);

    static Aim At(ClickBox box)
    {
        if (!box.Enabled || box is Button { Interactable: false }) return Blocked("it is disabled");
        var area = Touch.PixelAreaOf(box);
        if (area.IsEmpty) return Blocked("it is off the screen");

        foreach (var point in spots.Select(spot => area.Min + area.Size * spot))
        {
            var top = Touch.BoxAt(point);
            var isReached = top == box || (box is ScrollArea && top is not null && top.Node.IsWithin(box.Node));
            if (isReached) return Touch.Reaches(point) ? new Aim(point, null) : Blocked("input is switched off");
        }

        return Blocked($"it is covered by '{Touch.BoxAt(area.Center)?.Node.Path}'");
    }

    /// <summary>Scrolls the list around the box to it, and back again when that does not help.</summary>
    static Aim? AfterScrolling(ClickBox box)
    {
        if (box.Node.Parent?.GetAbove<ScrollArea>() is not { CanScroll: true } list) return null;
        var before = list.Position;
        list.Reveal(box.Node);
        var aim = At(box);
        if (aim.Obstacle is not null) list.Position = before;
        return aim;
    }
}
