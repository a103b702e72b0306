using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Game.Screens.Tests;
using Lanternfall.Game.Screens.Battle.Cards;

namespace Lanternfall.Journeys.Tutorial;

/// <summary>
/// What a pointer's bubble, ring and arrow lie over: the reader must see the button pointed at and what stands by it, and
/// in a battle every fighter and its bar. The story's menu, closed or open, must leave all that the pointer shows clear.
/// </summary>
static class PointerView
{
    /// <summary>How near another text or button must be to a pointed button to count as beside it.</summary>
    const float Beside = 160;

    /// <summary>Edges that touch, or a glow's margin, hide nothing.</summary>
    const float Touching = 8;

    /// <summary>A button that takes this share of the screen or more is a stage to tap on, not something to read.</summary>
    const float StageShare = 1 / 12f;

    /// <summary>How much a colour must change to be drawn over plainly.</summary>
    const float Plain = 0.3f;

    /// <summary>The ring's line is pale, lighter in every channel than this; its golden glow is not.</summary>
    const float Pale = 0.8f;

    /// <summary>
    /// What the bubble, ring, arrow or menu of the story on screen hides, each named. Without a pointer only the bubble is
    /// looked at, and only in a battle: its fighters are to be seen at every line.
    /// </summary>
    public static List<string> Hidden(Journey game, QZ_DramaClass story)
    {
        // Its own buttons lie over the whole screen, and would hide all that is under them from the sight lines.
        var own = story.Node.GetAllBelow<ClickBox>().Where(box => box.Enabled).ToList();
        own.ForEach(box => box.Enabled = false);
        try
        {
            return HiddenBy(game, story);
        }
        finally
        {
            own.ForEach(box => box.Enabled = true);
        }
    }

    static List<string> HiddenBy(Journey game, QZ_DramaClass story)
    {
        var covers = new List<Cover>();
        if (Part(story, "MiniDramaLayer") is { IsShown: true } bubble) covers.Add(Cover.Of("the bubble", Drawn(bubble)));
        var pointer = Part(story, "AreaButton");
        if (!story.isAreaButtonEnable || pointer is not { IsShown: true })
        {
            return [.. covers.SelectMany(cover => HiddenFighters(cover, Fighters(null)))];
        }

        var targetArea = LayoutArea.Of(pointer.Require<Button>());
        var ring = RingAsPainted(game, pointer.GetAllBelow<SpriteRenderer>().First(sprite => sprite.SpriteName == "story_ring"));
        covers.Add(ring);
        foreach (var arrow in pointer.Children.Where(child => child is { Name: "Arrow", IsShown: true }))
        {
            covers.Add(Cover.Of("the arrow", Drawn(arrow)));
        }

        var found = new List<string>();
        foreach (var (name, area) in OwnButtons(story, pointer))
        {
            if (area.Grow(-Touching).Overlaps(targetArea)) found.Add($"{name} hides the button pointed at");
            found.AddRange(covers.Where(cover => cover.LiesOver(area)).Select(cover => $"{name} lies over {cover.What}"));
        }

        var (seen, isInDialog) = Seen(story.Node);
        var real = Buttons(story.Node).FirstOrDefault(button => IsAbout(LayoutArea.Of(button), targetArea))?.Node;
        var fighters = Fighters(real);

        // The ring runs round the button pointed at, and round its texts and the plates that they are written on where they
        // reach out of it, and must not cross them.
        if (real is not null)
        {
            var inside = targetArea.Grow(Touching);
            found.AddRange(Texts(real)
                .Where(part => !(inside.Contains(part.Area.Min) && inside.Contains(part.Area.Max)) && ring.LiesOver(part.Area))
                .Select(part => $"the ring crosses {part.Node.Path}"));
        }

        foreach (var cover in covers)
        {
            if (cover.What == "the bubble" && cover.Area.Overlaps(targetArea))
            {
                found.Add($"{cover.What} hides the button pointed at");
            }

            foreach (var thing in seen)
            {
                if (real is not null && thing.Node.IsWithin(real)) continue;

                // Buttons that overlap like the entries of a wheel cannot be kept clear of each other's rings; their
                // texts still are.
                var isEntwined = thing.Node.Get<Button>() is not null && thing.Area.Overlaps(targetArea);
                var isBeside = isInDialog || thing.Area.Overlaps(targetArea.Grow(Beside));
                if (!(isEntwined && cover.What == "the ring") && isBeside && cover.Hides(thing))
                {
                    found.Add($"{cover.What} hides {thing.Node.Path}");
                }
            }

            found.AddRange(HiddenFighters(cover, fighters));
        }

        return [.. found.Distinct()];
    }

    /// <summary>A fighter's own tap area lies over it, and nothing else may.</summary>
    static IEnumerable<string> HiddenFighters(Cover cover, List<(Node Node, Rect Area)> fighters) =>
        fighters.Where(fighter => cover.LiesOver(fighter.Area)).Select(fighter => $"{cover.What} hides {fighter.Node.Path}");

    /// <summary>
    /// The story's own buttons but the pointer, such as the menu's, where they are drawn on screen: its tap area draws
    /// nothing, and a button slid out of the screen draws nothing that can be seen.
    /// </summary>
    static IEnumerable<(string Name, Rect Area)> OwnButtons(QZ_DramaClass story, Node pointer) => story.Node
        .GetAllBelow<Button>()
        .Where(button => button.Node.IsShown && !button.Node.IsWithin(pointer))
        .Select(button => (button.Node.Name, Area: Drawn(button.Node)))
        .Where(button => LayoutArea.Pixels(button.Area).Any());

    /// <summary>
    /// In a battle, each fighter as it is drawn and the bar over it, but the one pointed at, whatever their distance from
    /// the pointer: the reader has to see whom to hit.
    /// </summary>
    static List<(Node Node, Rect Area)> Fighters(Node? pointed)
    {
        const string Card = "BattleCharInfo";
        const string Figure = "BattleChar";
        var place = pointed?.Name is { } name && name.StartsWith(Card, StringComparison.Ordinal) ? name[Card.Length..] : null;
        var figures = Stage.FindAll<QZ_BattleCharClass>().Select(figure => figure.Node)
            .Where(figure => figure.IsShown && figure.Name != Figure + place);
        var bars = Stage.FindAll<QZ_BattleCharInfoClass>()
            .Where(card => card.Node.IsShown && card.Node != pointed).Select(card => card.Health.Node);
        return [.. figures.Select(figure => (figure, OnInterface(figure, Drawn(figure))))
            .Concat(bars.Select(bar => (bar, Drawn(bar)))).Where(fighter => !fighter.Item2.IsEmpty)];
    }

    /// <summary>Where a rectangle that another camera shows, such as the field of a battle, lies in layout units.</summary>
    static Rect OnInterface(Node node, Rect world)
    {
        var seer = Stage.FindAll<Camera>()
            .First(camera => camera is not InterfaceCamera && camera.Node.IsShown && camera.Sees(node.Layer));
        var ui = Stage.Find<InterfaceCamera>()!;
        var depth = node.Position.Z;
        Vector2[] around = [world.Min, world.Max, new(world.X, world.Max.Y), new(world.Max.X, world.Y)];
        var corners = around.Select(corner => seer.WorldToScreen(new Vector3(corner, depth)))
            .Select(screen => ui.ScreenToWorld(new Vector2(screen.X, screen.Y)).AsVector2()).ToList();
        return Rect.Between(
            new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));
    }

    /// <summary>
    /// Where the ring's line is drawn, as the screen is painted with the ring and without it: its soft glow may lie over its
    /// neighbours, and the space inside it is clear.
    /// </summary>
    static Cover RingAsPainted(Journey game, SpriteRenderer ring)
    {
        var with = game.Picture();
        ring.Enabled = false;
        var without = game.Picture();
        ring.Enabled = true;
        var area = Drawn(ring.Node);
        return new Cover("the ring", area, part => LayoutArea.Pixels(part.Intersect(area)).Any(pixel => IsOfLine(with, without, pixel)));
    }

    static bool IsOfLine(Pixels with, Pixels without, (int X, int Y) at)
    {
        var (a, b) = (with[at.X, at.Y], without[at.X, at.Y]);
        var change = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
        return change > Plain && Math.Min(a.R, Math.Min(a.G, a.B)) > Pale;
    }

    /// <summary>Something of the story's that lies over the screen below, and how to tell what of it it lies over.</summary>
    sealed record Cover(string What, Rect Area, Func<Rect, bool> IsOver)
    {
        public static Cover Of(string what, Rect area) => new(what, area, part => part.Overlaps(area));

        /// <summary>Whether it lies over more of a part of the screen than its edges.</summary>
        public bool LiesOver(Rect part) => IsOver(part.Grow(-Touching));

        /// <summary>Whether it lies over a thing that nothing else hides already.</summary>
        public bool Hides((Node Node, Rect Area) thing) =>
            LiesOver(thing.Area) && IsInSight(thing.Node, thing.Area.Intersect(Area));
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
            yield return (label.Node, LayoutArea.Of(label.Node, label.Bounds));
        }

        var stage = StageShare * Display.Width * Display.Height;
        foreach (var button in Buttons(story))
        {
            var area = LayoutArea.Of(button);
            if (front is not null && !button.Node.IsWithin(front)) continue;
            if (PixelArea(button) >= stage) continue;
            yield return (button.Node, area);
        }
    }

    static float PixelArea(Button button) => Touch.PixelAreaOf(button) is var area ? area.Width * area.Height : 0;

    static IEnumerable<Button> Buttons(Node story) => Stage.Roots
        .SelectMany(root => root.GetAllBelow<Button>())
        .Where(button => button.Node.IsShown && button.Enabled && !button.Node.IsWithin(story));

    static Node? Part(QZ_DramaClass story, string name) => story.Node.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>Each text shown below a node, and the picture that it is written on, where they lie in layout units.</summary>
    static IEnumerable<(Node Node, Rect Area)> Texts(Node node) => node.GetAllBelow<Label>()
        .Where(label => label.Node.IsShown && label.PlainText.Trim() != "")
        .SelectMany(label => label.Node.Parent?.Get<SpriteRenderer>() is { Enabled: true } ground
            ? [(label.Node, LayoutArea.Of(label.Node, label.Bounds)), (ground.Node, LayoutArea.Of(ground.Node, ground.Bounds))]
            : new[] { (label.Node, LayoutArea.Of(label.Node, label.Bounds)) });

    /// <summary>What the pictures of a node and all below it take of the screen, in layout units.</summary>
    static Rect Drawn(Node node)
    {
        var areas = node.GetAllBelow<SpriteRenderer>().Where(sprite => sprite.Node.IsShown && sprite.Enabled)
            .Select(sprite => LayoutArea.Of(sprite.Node, sprite.Bounds)).ToList();
        return areas is [] ? default
            : areas.Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
    }

    static bool IsAbout(Rect one, Rect other) =>
        Vector2.Distance(one.Min, other.Min) < 1 && Vector2.Distance(one.Max, other.Max) < 1;
}
