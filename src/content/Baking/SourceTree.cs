/*
 * Computes a fingerprint per recipe that changes when a source it depends on changes. The
 * constructor sorts the sources and indexes those outside the kits by type name; Fingerprint then
 * starts from the recipe's own files and neighbours and follows mentioned type names through that
 * index until nothing new turns up. The kit and the lock file are added whole, without following
 * mentions.
 */
using System.Text.RegularExpressions;

namespace Marrowick.Content;

/// <summary>
/// Works out which sources a recipe is made from: its own files (Name.cs and Name.*.cs), the files beside them that belong to no
/// recipe, any other file outside the kits whose type those mention, the whole of its kit, and the materials' lock file.
/// </summary>
internal sealed partial class SourceTree
{
    private readonly List<Source> sources;
    private readonly HashSet<string> recipeNames;
    private readonly ILookup<string, Source> outsideKits;

    public SourceTree(IReadOnlyDictionary<string, string> files, IReadOnlyList<Recipe> recipes)
    {
        sources = [.. files.Select(file => new Source(file.Key, file.Value)).OrderBy(source => source.Path, StringComparer.Ordinal)];
        recipeNames = [.. recipes.Select(recipe => recipe.GetType().Name)];
        // Baking is treated like a kit here, so mentioning one of its types does not pull its file
        // in.
        var kits = recipes.Select(recipe => recipe.KitFolder).Append("Baking").Distinct().ToList();
        outsideKits = sources.Where(source => !kits.Any(source.IsUnder)).ToLookup(source => source.TypeName);
    }

    /// <summary>The sources that this assembly was compiled from, by path.</summary>
    public static Dictionary<string, string> Embedded()
    {
        var assembly = typeof(SourceTree).Assembly;
        // Paths are compared with forward slashes everywhere below, whatever separator the
        // resource names carry.
        return assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'), name =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        });
    }

    public string Fingerprint(Recipe recipe)
    {
        var name = recipe.GetType().Name;
        var own = sources.FirstOrDefault(source => source.TypeName == name)
            ?? throw new BakeException($"The recipe {name} must be declared in a file named {name}.cs.");
        var used = new HashSet<Source>();
        var pending = new Stack<Source>(sources.Where(source =>
            source.TypeName == name || (source.Folder == own.Folder && !recipeNames.Contains(source.TypeName))));
        while (pending.TryPop(out var next))
        {
            // Files may mention each other in a circle; skipping those already seen is what ends
            // the loop.
            if (!used.Add(next))
                continue;
            foreach (var mentioned in next.Mentions.SelectMany(word => outsideKits[word]))
                pending.Push(mentioned);
        }
        // The hashes are taken in the sorted order of the sources and not in the order of
        // discovery, so the result is repeatable.
        return Hashes.Of(sources
            .Where(source => used.Contains(source) || source.IsUnder(recipe.KitFolder) || source.Path == Materials.LockFile)
            .Select(source => source.Hash)
            .Prepend(name));
    }

    /// <summary>
    /// Words in comments and strings match as well, which can only add sources. A name of a single
    /// letter is not matched.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z]\w+")]
    private static partial Regex TypeLikeWord();

    private sealed class Source(string path, string text)
    {
        public string Path => path;

        public string Folder { get; } = path[..(path.LastIndexOf('/') + 1)];

        /// <summary>
        /// "Common/EffectArt.Extra.cs" gives "EffectArt", so the parts of a partial class share one
        /// name.
        /// </summary>
        public string TypeName { get; } = System.IO.Path.GetFileName(path).Split('.')[0];

        /// <summary>
        /// The path is hashed with the text, so moving or renaming a file also counts as a change.
        /// </summary>
        public string Hash { get; } = Hashes.Of([path, text]);

        public HashSet<string> Mentions => field ??= [.. TypeLikeWord().Matches(text).Select(match => match.Value)];

        /// <summary>
        /// The added slash keeps a folder "Art" from matching "Artwork/a.cs".
        /// </summary>
        public bool IsUnder(string folder) => path.StartsWith($"{folder}/", StringComparison.Ordinal);
    }
}
