using System.Collections.Concurrent;
using System.Text.Json;

namespace Marrowick.Content;

/// <summary>
/// Brings bundles up to date. What one recipe gives one bundle is a share; shares are kept in the cache under the hash of
/// their sources, so only those whose sources changed are baked again.
/// </summary>
internal sealed class Baker(IReadOnlyList<Recipe> recipes, SourceTree sources, ContentFolder content, string cache)
{
    private readonly ConcurrentQueue<string> faults = new();

    /// <summary>Those of the bundles that some recipe feeds and that are missing or out of date.</summary>
    public List<string> Stale(IEnumerable<string> keys) =>
        [.. keys.Where(key => SharesOf(key) is [_, ..] shares && !content.IsCurrent(key, InputsOf(shares)))];

    /// <summary>Bakes the bundles on all cores. A bundle with a fault is left as it was; the faults are returned.</summary>
    public List<string> Bake(IReadOnlyList<string> keys, Action<double>? progress = null)
    {
        faults.Clear();
        var shares = keys.SelectMany(SharesOf).ToList();
        var work = shares.Where(share => !TryLoad(share)).SelectMany(Plan).ToList();
        var done = 0;
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering), cores, item =>
        {
            Make(item.Share, item.Output);
            progress?.Invoke(Interlocked.Increment(ref done) / (double)work.Count);
        });
        foreach (var bundle in shares.GroupBy(share => share.Key).Where(bundle => bundle.All(share => share.Pending == 0)))
        {
            Attempt(bundle.Key, () =>
                content.Write(bundle.Key, InputsOf(bundle), BundleFile.Pack(bundle.SelectMany(share => share.Outputs))));
        }
        content.WriteConfiguration();
        return [.. faults];
    }

    /// <summary>Deletes what the cache holds for sources that no longer exist.</summary>
    public void PruneCache()
    {
        var wanted = Bundles.All.SelectMany(SharesOf).Select(share => share.Hash).ToHashSet();
        foreach (var file in Directory.GetFiles(cache, "*.zip").Where(file => !wanted.Contains(Path.GetFileNameWithoutExtension(file))))
            File.Delete(file);
    }

    private static string InputsOf(IEnumerable<Share> shares) => Hashes.Of(shares.Select(share => share.Hash));

    private List<Share> SharesOf(string key) =>
    [
        .. recipes.Where(recipe => recipe.Feeds.Contains(key))
            .Select(recipe => new Share(recipe, key, Hashes.Of([sources.Fingerprint(recipe), key]))),
    ];

    private string CachePath(Share share) => Path.Combine(cache, $"{share.Hash}.zip");

    private bool TryLoad(Share share)
    {
        try
        {
            share.Outputs = new(BundleFile.Unpack(CachePath(share)));
            share.Pending = 0;
            return true;
        }
        catch (Exception missingOrDamaged) when (missingOrDamaged is IOException or InvalidDataException or JsonException)
        {
            return false;
        }
    }

    private IEnumerable<(Share Share, Output Output)> Plan(Share share)
    {
        List<Output> outputs = [];
        Attempt(share.Name, () =>
        {
            outputs = [.. share.Recipe.OutputsFor(share.Key)];
            share.Pending = outputs.Count;
        });
        return outputs.Select(output => (share, output));
    }

    private void Make(Share share, Output output) => Attempt($"{share.Name}, \"{output.Name}\"", () =>
    {
        share.Outputs.Add((output.Name, output.Bake()));
        if (Interlocked.Decrement(ref share.Pending) == 0)
            AtomicFile.Write(CachePath(share), BundleFile.Pack(share.Outputs));
    });

    private void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            faults.Enqueue($"{what}: {(fault is BakeException ? fault.Message : fault)}");
        }
    }

    private sealed record Share(Recipe Recipe, string Key, string Hash)
    {
        /// <summary>Outputs still to bake; zero only once the share is whole.</summary>
        public int Pending = -1;

        public string Name => Recipe.GetType().Name;

        public ConcurrentBag<(string Name, Baked Baked)> Outputs { get; set; } = [];
    }
}
