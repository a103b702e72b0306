/*
 * Loads an SVG as a tree in which placeholders are filled and each include element is replaced by
 * the contents of the drawing it names. Read calls itself for included files, handing down the
 * include element, whose attributes serve as the values for the placeholders inside. By the time a
 * drawing is put in place, its own includes are already resolved.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Lanternfall.ContentBuilder.Art;

/// <summary>Reads an SVG file and puts the shared drawings that it includes in their places.</summary>
static partial class SvgIncludes
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The outermost file has depth 0, so eight levels of includes pass and the ninth is refused.
    /// This is what stops a circle of includes.
    /// </summary>
    const int MaxDepth = 8;

    public static XElement Read(string file, SourceReader reader) => Read(file, reader, include: null, depth: 0);

    static XElement Read(string file, SourceReader reader, XElement? include, int depth)
    {
        if (depth > MaxDepth) throw new ContentException(file, "It includes itself.");

        var root = Parse(file, reader);
        // A value on the include wins over the file's own data- default; with neither, reading
        // fails. This comes before the includes are followed, so that placeholders in their
        // attributes are filled before being handed down.
        FillIn(root, name => (string?)include?.Attribute(name) ?? (string?)root.Attribute("data-" + name)
            ?? throw new InvalidDataException($"No value is given for \"{name}\" of {file}."));

        // Listed beforehand, because replacing elements would disturb a running walk through the
        // tree.
        foreach (var inner in root.Descendants(Svg + "include").ToList())
        {
            var href = (string?)inner.Attribute("href") ?? throw new ContentException(file, "An include has no href.");
            // "lamp" leads to art/shared/lamp.svg and "/figures/Npc1" to art/figures/Npc1.svg.
            var path = (href.StartsWith('/') ? "art" : "art/shared/") + href + (href.EndsWith(".svg") ? "" : ".svg");
            var included = Read(path, reader, inner, depth + 1);
            if (href.StartsWith("/figures/")) PrefixIds(included, Path.GetFileNameWithoutExtension(href) + "-");
            inner.ReplaceWith(included.Elements());
        }

        return root;
    }

    /// <summary>All figures name their shapes alike, so two in one picture would draw each other's.</summary>
    static void PrefixIds(XElement root, string prefix)
    {
        // References must change along with the ids: for Npc1, the id "head" becomes "Npc1-head"
        // and "url(#head)" becomes "url(#Npc1-head)".
        foreach (var attribute in root.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + prefix),
                _ => attribute.Value.Replace("url(#", "url(#" + prefix),
            };
        }
    }

    static XElement Parse(string file, SourceReader reader)
    {
        try
        {
            var root = XElement.Parse(reader.Text(file));
            return root.Name == Svg + "svg" ? root : throw new ContentException(file, $"The root must be <svg xmlns=\"{Svg}\">.");
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message);
        }
    }

    static void FillIn(XElement root, Func<string, string> valueOf)
    {
        string Fill(string text) => Placeholder().Replace(text, match => valueOf(match.Groups[1].Value));

        // The root's own attributes are left as they are, so a placeholder in a data- default is
        // not filled there.
        foreach (var attribute in root.Descendants().Attributes()) attribute.Value = Fill(attribute.Value);
        foreach (var text in root.DescendantNodes().OfType<XText>()) text.Value = Fill(text.Value);
    }

    [GeneratedRegex(@"\{\{([\w-]+)\}\}")]
    private static partial Regex Placeholder();
}
