/*
 * Checks that values in the built documents name things that exist, or stand only where they may.
 * Run skips the work if a stamp shows that the same inputs passed before; otherwise Check flattens
 * the documents into places, collects the asset names and lets Follow take each line of the list.
 * Broken references come back as errors against the source of the document, while a faulty line or
 * pattern is thrown and ends the check.
 */
using System.Text.RegularExpressions;
using Lanternfall.Engine.Packages;

namespace Lanternfall.ContentBuilder.References;

/// <summary>Follows what <c>references.json</c> lists through all that was built, generated tables included.</summary>
sealed class ReferenceCheck(List<Place> places, HashSet<string> assets)
{
    const string ListFile = "references.json";
    const string StoryFolder = "Drama/";

    public static List<ContentException> Run(SourceFolder sources, IEnumerable<Job> jobs, BuildCache cache)
    {
        if (sources.Read(ListFile) is null) return [];

        var built = jobs.SelectMany(cache.OutputsOf, (job, output) => (job.Source, Output: output)).ToList();

        // Reading every table and story again is most of the time of a build in which nothing changed.
        var passed = cache.FileOf("references.passed");
        // The check's own code, its list and the shipping file, whose copies count as assets, go
        // into the stamp with the sum of each output, so a change to one of them makes the check
        // run again.
        string[] rules = [Repository.CodeVersion("References"), sources.DigestOf(ListFile), sources.DigestOf(Shipping.File)];
        var stamp = Digest.Of(rules.Concat(built.Select(made => $"{made.Source} {made.Output.Path} {made.Output.Md5}")));
        if (File.Exists(passed) && File.ReadAllText(passed) == stamp) return [];

        var errors = Check(sources, built, cache);
        // Only a pass is remembered, so a build with broken references reports them again the next
        // time.
        if (errors.Count == 0) File.WriteAllText(passed, stamp);
        return errors;
    }

    static List<ContentException> Check(
        SourceFolder sources, List<(string Source, BuildCache.Stored Output)> built, BuildCache cache)
    {
        var places = built.SelectMany(made =>
            Place.AllIn(made.Source, Path.ChangeExtension(made.Output.Path, null), DocumentOf(made.Output, cache)));
        var assets = built.Where(made => made.Output.IsPackage).Select(made => made.Output.Path)
            .Concat(Shipping.Read(sources).BuiltInCopies.Keys);
        var check = new ReferenceCheck([.. places], [.. assets]);
        return [.. new SourceReader(sources).Json<Reference[]>(ListFile).SelectMany(check.Follow)];
    }

    /// <summary>Null for an output that is no table, story or JSON file of the server.</summary>
    static JsonNode? DocumentOf(BuildCache.Stored output, BuildCache cache)
    {
        var file = cache.PathOf(output.Md5);
        if (output.Path.EndsWith(".json")) return JsonNode.Parse(File.ReadAllBytes(file));
        // A null document yields no places, so packages outside the story folder count only as
        // assets.
        if (!output.Path.StartsWith(StoryFolder)) return null;
        return JsonNode.Parse(Package.Parse(File.ReadAllBytes(file)).Main<TextAsset>()!.Text);
    }

    IEnumerable<ContentException> Follow(Reference reference)
    {
        if ((reference.Among is null) == (reference.Asset is null))
        {
            throw new ContentException(ListFile, $"The line for {string.Join(", ", reference.At)} needs \"among\" or \"asset\".");
        }

        var known = reference.Among is null ? assets : [.. Matching(reference.Among).SelectMany(place => place.Values)];
        if (reference.OnlyAt is { } only) return Confine(reference, known, only);
        // Except is compared with the value as written, before Plus is added.
        return from place in reference.At.SelectMany(Matching)
               from value in place.Values.Except(reference.Except)
               let wanted = Wanted(reference, value)
               where wanted is not null && !known.Contains(wanted)
               select new ContentException(
                   place.Source, $"{place.Keys[1..]} is {value}, but {reference.Among ?? "the content"} has no {wanted}.");
    }

    IEnumerable<ContentException> Confine(Reference reference, HashSet<string> kept, string[] only)
    {
        // Matching hands out the same objects from one list, so the set finds them again although
        // Place compares its value lists by reference.
        var allowed = only.SelectMany(Matching).ToHashSet();
        return from place in reference.At.SelectMany(Matching)
               where !allowed.Contains(place)
               from value in place.Values.Intersect(kept)
               select new ContentException(place.Source,
                   $"{place.Keys[1..]} is {value}, one of {reference.Among}, which stand only at {string.Join(", ", only)}.");
    }

    /// <summary>What a value names; null for the empty text and for numbers below 1, which name nothing.</summary>
    static string? Wanted(Reference reference, string value)
    {
        // With Asset "Icons/{0}" and Plus 100, the value 7 becomes Icons/107, while 0 gives null.
        // A text that is no int, such as abc, becomes Icons/abc without the addition.
        var isNumber = int.TryParse(value, out var number);
        if (isNumber ? number < 1 : value.Length == 0) return null;
        return string.Format(reference.Asset ?? "{0}", isNumber ? number + reference.Plus : value);
    }

    /// <summary>A pattern that fits nothing is an error, or renaming a key would silently end its check.</summary>
    List<Place> Matching(string pattern)
    {
        var form = new Regex($"^{Regex.Escape(pattern).Replace(@"\*", ".*")}$");
        var matches = places.FindAll(place => form.IsMatch(place.Path));
        return matches.Count > 0 ? matches : throw new ContentException(ListFile, $"Nothing lies at {pattern}.");
    }
}
