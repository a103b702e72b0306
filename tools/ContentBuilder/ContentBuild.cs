/*
 * Runs a whole build: plans the jobs, rebuilds the stale ones in parallel, checks references and
 * publishes. The reference check and the publisher run only if no errors were found before them,
 * so a faulty source leaves the published files as they were. The cache stays open, and thereby
 * locked, from before planning until Run returns.
 */
using System.Collections.Concurrent;
using Lanternfall.ContentBuilder.Art;
using Lanternfall.ContentBuilder.References;
using Lanternfall.ContentBuilder.Sound;
using Lanternfall.ContentBuilder.Tables;
using Lanternfall.ContentBuilder.Texts;

namespace Lanternfall.ContentBuilder;

/// <summary>One pass over a content folder: runs the jobs whose sources changed, then lays out the output.</summary>
public sealed class ContentBuild(string sourceFolder, string outputFolder, IEnumerable<ITableGenerator> generators)
{
    public BuildReport Run()
    {
        var sources = new SourceFolder(sourceFolder);
        using var cache = BuildCache.Open(Path.Combine(outputFolder, "cache"));
        try
        {
            var jobs = Plan(sources).ToList();
            var stale = jobs.Where(job => !cache.IsCurrent(job, sources)).ToList();
            var errors = RunAll(stale, sources, cache);
            if (errors.Count == 0) errors = ReferenceCheck.Run(sources, jobs, cache);
            if (errors.Count == 0) new Publisher(outputFolder, cache, Shipping.Read(sources)).Publish(jobs);
            return new BuildReport(jobs.Count, stale.Count, errors);
        }
        catch (ContentException error)
        {
            // Faults thrown by planning, the reference check or publishing end up here; those of
            // single jobs are gathered by RunAll instead.
            return new BuildReport(0, 0, [error]);
        }
    }

    /// <summary>Every job, the slow kinds first so that no core is left waiting for one at the end.</summary>
    IEnumerable<Job> Plan(SourceFolder sources) =>
    [
        .. SoundJobs.Plan(sources),
        .. SpriteJobs.Plan(sources),
        .. TreeJobs.Plan(sources),
        .. FigureJobs.Plan(sources),
        .. PictureJobs.Plan(sources),
        .. TextJobs.Plan(sources, generators),
        .. ServerJobs.Plan(sources),
    ];

    static List<ContentException> RunAll(List<Job> jobs, SourceFolder sources, BuildCache cache)
    {
        var errors = new ConcurrentBag<ContentException>();
        // Without buffering, a worker takes one job at a time in list order, which keeps the order
        // of Plan; chunks could queue several slow jobs behind one worker.
        var oneByOne = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                var reader = new SourceReader(sources);
                // ToList runs a lazy Build to its end first, so a job that fails stores nothing,
                // and FilesRead is complete when it is stored.
                cache.Store(job, job.Build(reader).ToList(), reader.FilesRead);
            }
            catch (Exception error)
            {
                errors.Add(error as ContentException ?? new ContentException(job.Source, error.Message));
            }
        });
        // Jobs that share a broken file can report it alike, so repeats are dropped; sorting
        // undoes the chance order of the threads.
        return [.. errors.DistinctBy(error => (error.File, error.Message)).OrderBy(error => error.File, StringComparer.Ordinal)];
    }
}
