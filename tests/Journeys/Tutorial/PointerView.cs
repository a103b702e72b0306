namespace Lanternfall.Journeys.Tutorial;

/// <summary>What a pointer's bubble, ring and arrow lie over: the reader must see the button pointed at and what stands by it.</summary>
static class PointerView
{
    /// <summary>How near another text or button must be to a pointed button to count as beside it.</summary>
    const float Beside = 160;

    /// <summary>How far in from the edge of the ring's sprite its line begins.</summary>
    const float RingGlow = 17;

    /// <summary>How far in from the edge of the ring's sprite its line ends.</summary>
    const float RingLine = 23;

    /// <summary>Edges that touch, or a glow's margin, hide nothing.</summary>
    const float Touching = 8;

    /// <summary>A button at least this large is a stage to drag or tap on, not something to read.</summary>
    static readonly Vector2 Backdrop = new(600, 300);

    /// <summary>What the bubble, the ring or the arrow of the story on screen hides, each named; empty when no pointer shows.</summary>
    public static List<string> Hidden(QZ_DramaClass story)
    {
        // Its own buttons lie over the whole screen, and would hide all that is under them from the sight lines.
        var own = story.Node.GetAllBelow<ClickBox>().Where(box => box.Enabled).ToList();
        own.ForEach(box => box.Enabled = false);
        try
        {
            return HiddenBy(story);
        }
        finally
        {
            own.ForEach(box => box.Enabled = true);
        }
    }

    static List<string> HiddenBy(QZ_DramaClass story)
    {
        var pointer = Part(story, "AreaButton");
        if (!story.isAreaButtonEnable || pointer is not { IsShown: true }) return [];

        var target = pointer.Require<Button>();
        var targetArea = AreaOf(pointer, target.Area);
        var covers = new List<(string What, Rect Area)>();
        if (Part(story, "MiniDramaLayer") is { IsShown: true } bubble)
        {
            covers.Add(("the bubble", AreaOf(bubble, bubble.Require<SpriteRenderer>().Bounds)));
        }

        var found = new List<string>();
        var ring = pointer.GetAllBelow<SpriteRenderer>().First(sprite => sprite.SpriteName == "story_ring");
        var ringArea = AreaOf(ring.Node, ring.Bounds);
        var insideRing = ringArea.Grow(-RingLine * ring.Node.Parent!.LocalScale.X);
        covers.Add(("the ring", ringArea.Grow(-RingGlow * ring.Node.Parent!.LocalScale.X)));
        var ringLine = covers[^1].Area;

        foreach (var arrow in pointer.Children.Where(child => child is { Name: "Arrow", IsShown: true }))
        {
            var sprite = arrow.GetAllBelow<SpriteRenderer>().First();
            covers.Add(("the arrow", AreaOf(sprite.Node, sprite.Bounds)));
        }

        // The story's round menu button stays for Skip, and must keep off all that the pointer shows.
        if (Part(story, "DramaMenuButton") is { IsShown: true } menu)
        {
            var menuArea = AreaOf(menu, menu.Require<Button>().Area);
            var menuCore = menuArea.Grow(-Touching);
            if (menuCore.Overlaps(targetArea)) found.Add("the menu button hides the button pointed at");
            found.AddRange(covers.Where(cover => menuCore.Overlaps(cover.Area))
                .Select(cover => $"the menu button lies over {cover.What}"));
            covers.Add(("the menu button", menuArea));

            // Whatever takes taps near the pointed button, as it is drawn: also a panel, such as the wheel that holds a
            // menu's entries.
            var near = targetArea.Grow(Beside);
            found.AddRange(Stage.Roots.SelectMany(root => root.GetAllBelow<ClickBox>())
                .Where(box => box.Node.IsShown && box.Enabled && !box.Node.IsWithin(story.Node))
                .Where(box => !(box.Size.X >= Backdrop.X && box.Size.Y >= Backdrop.Y))
                .Where(box => !IsAbout(AreaOf(box.Node, box.Area), targetArea))
                .Select(box => (box.Node.Path, Area: AreaOf(box.Node, box.Node.Get<SpriteRenderer>()?.Bounds ?? box.Area)))
                .Where(box => box.Area.Overlaps(near) && box.Area.Overlaps(menuCore))
                .Select(box => $"the menu button hides {box.Path}"));
        }

        var (seen, isInDialog) = Seen(story.Node);
        var real = Buttons(story.Node).FirstOrDefault(button => IsAbout(AreaOf(button.Node, button.Area), targetArea))?.Node;
        foreach (var text in seen.Where(thing => real is not null && thing.Node.IsWithin(real) && thing.Node.Get<Label>() is not null))
        {
            var area = text.Area.Grow(-Touching);
            if (area.Overlaps(ringLine) && !area.IsWithin(insideRing)) found.Add($"the ring crosses {text.Node.Path}");
        }

        foreach (var (what, area) in covers)
        {
            if (what == "the bubble" && area.Overlaps(targetArea)) found.Add($"{what} hides the button pointed at");
            foreach (var thing in seen)
            {
                var isOfTarget = real is not null && thing.Node.IsWithin(real);

                // Buttons that overlap like the entries of a wheel cannot be kept clear of each other's rings; their
                // texts still are.
                var isEntwined = thing.Node.Get<Button>() is not null && thing.Area.Overlaps(targetArea);
                var isBeside = isInDialog || thing.Area.Overlaps(targetArea.Grow(Beside));
                if (!isOfTarget && !(isEntwined && what == "the ring") && isBeside && thing.Area.Overlaps(area.Grow(-Touching))
                    && IsInSight(thing.Node, thing.Area.Intersect(area)))
                {
                    found.Add($"{what} hides {thing.Node.Path}");
                }
            }
        }

        return found;
    }

    /// <summary>The texts and buttons on screen outside the story and not behind a veil, and whether a dialog holds them.</summary>
    static (List<(Node Node, Rect Area)> Seen, bool IsInDialog) Seen(Node story)
    {
        var front = FrontDialog(story);
        return ([.. SeenIn(story, front)], front is not null);
    }

    /// <summary>Whether nothing that takes taps lies over the middle of it, but what holds it or what it holds.</summary>
    static bool IsInSight(Node node, Rect area)
    {
        var camera = Stage.Find<InterfaceCamera>()!;
        var point = camera.WorldToScreen(new Vector3(area.Center, 0));
        return Touch.BoxAt(new Vector2(point.X, point.Y)) is not { } box || box.Node.IsWithin(node)
            || node.IsWithin(box.Node.Parent ?? box.Node);
    }

    static Node? FrontDialog(Node story) => Stage.Roots.SelectMany(root => root.Subtree())
        .Where(node => node is { Name: "Veil", IsShown: true } && !node.IsWithin(story))
        .OrderBy(node => node.LocalToWorld.M43).FirstOrDefault()?.Parent;

    static IEnumerable<(Node Node, Rect Area)> SeenIn(Node story, Node? front)
    {
        foreach (var label in Display.VisibleLabels())
        {
            if (label.PlainText.Trim() == "" || label.Node.IsWithin(story)) continue;
            if (front is not null && !label.Node.IsWithin(front)) continue;
            yield return (label.Node, AreaOf(label.Node, label.Bounds));
        }

        foreach (var button in Buttons(story))
        {
            if (button.Size.X >= Backdrop.X && button.Size.Y >= Backdrop.Y) continue;
            if (front is not null && !button.Node.IsWithin(front)) continue;
            yield return (button.Node, AreaOf(button.Node, button.Area));
        }
    }

    static IEnumerable<Button> Buttons(Node story) => Stage.Roots
        .SelectMany(root => root.GetAllBelow<Button>())
        .Where(button => button.Node.IsShown && button.Enabled && !button.Node.IsWithin(story));

    static Node? Part(QZ_DramaClass story, string name) => story.Node.Subtree().FirstOrDefault(node => node.Name == name);

    static bool IsWithin(this Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static bool IsAbout(Rect one, Rect other) =>
        Vector2.Distance(one.Min, other.Min) < 1 && Vector2.Distance(one.Max, other.Max) < 1;

    static bool IsWithin(this Node node, Node ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor) return true;
        }

        return false;
    }

    /// <summary>A node's rectangle in layout units of the whole screen.</summary>
    static Rect AreaOf(Node node, Rect local)
    {
        var corners = new[] { local.Min, local.Max, new Vector2(local.X, local.Max.Y), new Vector2(local.Max.X, local.Y) }
            .Select(corner => Vector2.Transform(corner, node.LocalToWorld)).ToList();
        return Rect.Between(
            new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));
    }
}
