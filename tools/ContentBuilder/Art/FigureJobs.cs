/*
 * Plans one job for each figure drawing, which yields a package with the figure's parts, tree and
 * clips and, for some names, a portrait icon. CutOut goes through the top-level groups of the SVG;
 * AddPart draws each group alone and puts it in the atlas, while its pivot and parent go into the
 * tree. Positions change from SVG units with y downwards to field units with y upwards, and the
 * clips' offsets are scaled to match. The outputs are made as they are enumerated, the figure
 * before its portrait.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Lanternfall.Engine.Animation;
using SkiaSharp;

namespace Lanternfall.ContentBuilder.Art;

/// <summary>Cuts each figure into its parts, gives it its rig's clips, and crops its portrait.</summary>
static partial class FigureJobs
{
    const string Folder = "art/figures";
    /// <summary>
    /// SVG units to one field unit. With 1.4 pixels to an SVG unit, a part is drawn at 140 pixels
    /// to a field unit.
    /// </summary>
    const float Unit = 100;
    const float PixelsPerSvgUnit = 1.4f;
    const int PortraitIconBase = 20000;

    sealed record Rig(OrderedDictionary<string, ClipDefinition> Clips);

    public static IEnumerable<Job> Plan(SourceFolder sources)
    {
        var code = Repository.CodeVersion("Art");
        return sources.Find(Folder, ".svg").Select(file => new Job(file, code, reader => Build(file, reader)));
    }

    static IEnumerable<Output> Build(string file, SourceReader reader)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var art = VectorArt.Load(file, reader);
        yield return CutOut(name, art, reader.Json<Rig>($"art/rigs/{art.Root.Attribute("data-rig")?.Value}.json"));

        // BattleChar7a gets the portrait Icon/Icon_20007. A name that neither matches nor begins
        // with Npc, such as BattleChar7b, gets no portrait.
        if (CharacterName().Match(name) is { Success: true } character)
        {
            yield return Portrait.Of(art).ToPackage($"Icon/Icon_{PortraitIconBase + int.Parse(character.Groups[1].Value)}");
        }
        else if (name.StartsWith("Npc", StringComparison.Ordinal))
        {
            yield return Portrait.Of(art).ToPackage("Icon/" + name);
        }
    }

    static Output CutOut(string name, VectorArt art, Rig rig)
    {
        var origin = PointOf(art.Root, "data-origin");
        // With the origin at (100, 300), the point (150, 100) becomes (0.5, 2).
        Numbers InField(SKPoint point) => new((point.X - origin.X) / Unit, (origin.Y - point.Y) / Unit);

        var atlas = new AtlasBuilder(name);
        var parts = new List<PartDefinition>();
        // Groups nested deeper are drawn as part of their top-level group and need no id or pivot.
        foreach (var group in art.Root.Elements(SvgIncludes.Svg + "g"))
        {
            var id = (string?)group.Attribute("id") ?? throw new InvalidDataException("A part has no id.");
            var pivot = PointOf(group, "data-pivot");
            AddPart(atlas, id, art, pivot);
            parts.Add(new PartDefinition(id, InField(pivot), (string?)group.Attribute("data-parent")));
        }

        var tree = new TreeDefinition
        {
            Parts = parts,
            Clips = new(rig.Clips.Select(clip => KeyValuePair.Create(clip.Key, InFieldUnits(clip.Value)))),
            Children = [new NodeDefinition { Name = "Center", Position = InField(PointOf(art.Root, "data-center")) }],
        };
        return TreeJobs.Pack("BattleChar/" + name, tree, atlas);
    }

    static void AddPart(AtlasBuilder atlas, string id, VectorArt figure, SKPoint pivot)
    {
        // Works on a deep copy, since the figure is still needed whole for the other parts and the
        // portrait. Only the other top-level groups are removed, so shared definitions beside
        // them, such as gradients, still resolve.
        var alone = new XElement(figure.Root);
        alone.Elements(SvgIncludes.Svg + "g").Where(group => (string?)group.Attribute("id") != id).Remove();

        var box = figure.ViewBox;
        // Drawn in the whole figure's view box, so that the pivot and the visible bounds share one
        // pixel grid.
        var pixels = new VectorArt(alone).Rasterize(box, PixelsPerSvgUnit);
        var bounds = pixels.VisibleBounds() ?? throw new InvalidDataException($"The part {id} shows nothing.");

        // A clear rim keeps the edges smooth when the part turns.
        bounds.Inflate(2, 2);
        var x = (pivot.X - box.Left) / box.Width * pixels.Width;
        var y = (pivot.Y - box.Top) / box.Height * pixels.Height;
        // The pivot as a fraction of the cropped picture, with y counted from the bottom. If it
        // lies at pixel 140 and the crop runs from 120 to 160, x is 0.5. The bounds must already
        // be inflated here, as the crop uses the same ones.
        var fraction = new Numbers((x - bounds.Left) / bounds.Width, (bounds.Bottom - y) / bounds.Height);
        atlas.Add(id, pixels.Crop(bounds), PixelsPerSvgUnit * Unit, fraction);
    }

    /// <summary>A rig gives its offsets in SVG units.</summary>
    static ClipDefinition InFieldUnits(ClipDefinition clip) => clip with
    {
        Tracks = clip.Tracks.ToDictionary(track => track.Key, track =>
            new Track(track.Key, track.Value).Property is TrackProperty.X or TrackProperty.Y
                ? Array.ConvertAll(track.Value, key => key with { Value = key.Value / Unit })
                : track.Value),
    };

    static SKPoint PointOf(XElement element, string attribute)
    {
        var numbers = VectorArt.NumbersOf(element, attribute, 2);
        return new SKPoint(numbers[0], numbers[1]);
    }

    [GeneratedRegex(@"^BattleChar(\d+)a$")]
    private static partial Regex CharacterName();
}
