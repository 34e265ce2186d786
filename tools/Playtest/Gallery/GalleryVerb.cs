/*
 * Finds the gallery's entries by reflection and narrows them by the options. A single match is
 * shot in this process. With several, ShootEach starts a process for each with "--entry", and that
 * process comes back through Run, finds its one entry and shoots it.
 */
using System.Collections.Concurrent;

namespace Playtest.Gallery;

/// <summary>Writes the gallery's pictures, each entry from a process of its own.</summary>
internal static class GalleryVerb
{
    public static int Run(string folder, PlaytestOptions options)
    {
        // "--entry" must match in full, because one name may contain another:
        // "screens/TermsOfServiceDialog" is also part of its "-portrait" twin, and a child that
        // found both would start processes again.
        var entries = AllEntries()
            .Where(entry =>
                options.Entry is null
                    ? entry.Name.Contains(options.Only, StringComparison.OrdinalIgnoreCase)
                    : entry.Name == options.Entry
            )
            .ToList();
        return entries switch
        {
            [] => throw new PlaytestFailure($"no gallery entry has \"{options.Only}\" in its name"),
            [var only] => Shoot(only, folder, options),
            _ => ShootEach(entries, options),
        };
    }

    private static IEnumerable<GalleryEntry> AllEntries()
    {
        var entries = typeof(GalleryVerb)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IGalleryArea)) && !type.IsAbstract)
            .SelectMany(type => ((IGalleryArea)Activator.CreateInstance(type)!).Entries);
        // Names must be unique, as they serve both as file paths and as the key by which a child
        // finds its entry. The check covers all the entries, even when few are asked for.
        return entries
            .GroupBy(entry => entry.Name)
            .Select(namesakes =>
                namesakes.Count() == 1
                    ? namesakes.First()
                    : throw new PlaytestFailure($"two gallery entries are named {namesakes.Key}")
            );
    }

    private static int Shoot(GalleryEntry entry, string folder, PlaytestOptions options)
    {
        try
        {
            using var studio = new Studio(Path.Combine(folder, entry.Name), options);
            entry.SetUp(studio);
            if (studio.ShotsTaken == 0)
                studio.Shot();
            return 0;
        }
        catch (Exception failure)
        {
            // Becomes the process's exit code, by which ShootEach learns of the failure.
            return FailureReport.Print(entry.Name, failure);
        }
    }

    private static int ShootEach(List<GalleryEntry> entries, PlaytestOptions options)
    {
        var failed = new ConcurrentBag<string>();
        Parallel.ForEach(
            Partitioner.Create(entries, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            entry =>
            {
                if (FreshProcess.Run(options, "--entry", entry.Name) != 0)
                    failed.Add(entry.Name);
            }
        );
        // Thrown only after every entry has had its turn. The names are sorted because a bag keeps
        // no order.
        return failed.IsEmpty ? 0 : throw new PlaytestFailure($"FAILED {string.Join(", ", failed.Order())}");
    }
}
