/*
 * Bakes two recipes of one picture each into a temporary folder, then checks what was painted,
 * what was written and which faults came back. The sources are strings in a dictionary, so a test
 * edits one by changing its text. Painting a picture adds its name to a bag that Bake empties
 * first, so the bag tells of the latest bake only. xUnit makes a new instance for each case, which
 * therefore starts without content or cache.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Marrowick.Content;

namespace Marrowick.Tests;

/// <summary>The bake, run on two small recipes whose sources the tests can edit.</summary>
public sealed class BakerTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// A bag takes additions from several threads but keeps no order, so names are sorted before a
    /// comparison of more than one.
    /// </summary>
    private readonly ConcurrentBag<string> painted = [];
    /// <summary>
    /// Barn's sources share its folder, while the call in the cauldron's text is what links
    /// Shared/Wheel.cs to that recipe.
    /// </summary>
    private readonly Dictionary<string, string> files = new()
    {
        ["Art/Brushes.cs"] = "",
        ["Music/Score.cs"] = "",
        ["Shared/Wheel.cs"] = "",
        ["Farm/Barn.cs"] = "",
        ["Farm/Barn.Roof.cs"] = "",
        ["Farm/Straw.cs"] = "",
        ["Witch/Cauldron.cs"] = "Wheel.Paint(c);",
        [Materials.LockFile] = "",
    };

    private bool cauldronIsBlank;

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Farm/Barn.cs", "barn")]
    [InlineData("Farm/Barn.Roof.cs", "barn")]
    [InlineData("Farm/Straw.cs", "barn")]
    [InlineData("Shared/Wheel.cs", "cauldron")]
    [InlineData("Art/Brushes.cs", "barn cauldron")]
    [InlineData(Materials.LockFile, "barn cauldron")]
    [InlineData("Music/Score.cs", "")]
    public void AnEditBakesOnlyWhatIsMadeFromIt(string edited, string expected)
    {
        // This bake fills the folder and cache; its paintings are forgotten when the second one
        // starts.
        Bake();
        files[edited] += "// edited";
        Bake();
        Assert.Equal(expected, string.Join(' ', painted.Order()));
    }

    [Fact]
    public void ALostBundleComesBackTheSameFromTheCacheOrFromScratch()
    {
        Bake();
        var first = File.ReadAllBytes(folder["content/android/farm"]);

        // The bundle still exists but is cut to 40 bytes, so presence alone must not count as up
        // to date. Nothing painted means it came back from the cache.
        File.WriteAllBytes(folder["content/android/farm"], first[..40]);
        Bake();
        Assert.Empty(painted);
        Assert.Equal(first, File.ReadAllBytes(folder["content/android/farm"]));

        File.Delete(folder["content/android/farm"]);
        // With the bundle gone and the cache files overwritten, only painting can restore it.
        // Equal bytes then show that the bake is repeatable.
        Array.ForEach(Directory.GetFiles(folder["cache"]), file => File.WriteAllText(file, "damaged"));
        Bake();
        Assert.Equal(["barn"], painted);
        Assert.Equal(first, File.ReadAllBytes(folder["content/android/farm"]));
    }

    [Fact]
    public void TheConfigurationLeadsToEachBundleAndVouchesForIt()
    {
        Bake();
        var listed = JsonNode.Parse(File.ReadAllText(folder["content/androidConfig.json"]))!["assetbundles"]!.AsArray();
        // A missing url prints as nothing, hence "Farm:" for the bundle in the android folder. The
        // order asserted here is what lets the next line take the witch as entry 1.
        Assert.Equal(["Farm:", "Witch:bundles/witch"], listed.Select(entry => $"{entry!["key"]}:{entry["url"]}"));
        Assert.Equal(Hashes.Of(File.ReadAllBytes(folder["content/remote/witch"])), (string?)listed[1]!["sha256"]);
    }

    [Fact]
    public void AFaultIsNamedSparesOtherBundlesAndIsTriedAgain()
    {
        cauldronIsBlank = true;
        Assert.Equal(["Cauldron, \"cauldron\": The picture is blank."], Bake());
        Assert.True(File.Exists(folder["content/android/farm"]));
        Assert.False(File.Exists(folder["content/remote/witch"]));

        // No source text changes between the two bakes, so the cauldron is retried only because
        // its last attempt failed, and the barn is left alone.
        cauldronIsBlank = false;
        Assert.Empty(Bake());
        Assert.Equal(["cauldron"], painted);
    }

    [Fact]
    public void TheBakeKnowsEveryMachineAndEveryRecipesBundles()
    {
        Assert.Equal(Config.LEVELS.Append("FarmTestVideo").Order(), Bundles.Themes.Order());
        // Except leaves the feeds that name no known bundle, so an empty result means that each
        // has one.
        Assert.Empty(Recipe.FindAll().SelectMany(recipe => recipe.Feeds).Except(Bundles.All));
    }

    /// <summary>
    /// Recipes, source tree and baker are made anew on each call, so edits and the blank flag take
    /// effect and only the folders on disk carry over. The answer is the list of faults.
    /// </summary>
    private List<string> Bake()
    {
        painted.Clear();
        Recipe[] recipes = [new Barn(this), new Cauldron(this)];
        var baker = new Baker(recipes, new SourceTree(files, recipes), new ContentFolder(folder["content"]), folder["cache"]);
        return baker.Bake(baker.Stale(Bundles.All));
    }

    /// <summary>
    /// The name is noted inside the paint callback, so a picture that is merely declared does not
    /// count as painted.
    /// </summary>
    private Picture Dot(string name, bool blank) => new(name, 16, 16, c =>
    {
        painted.Add(name);
        if (!blank)
            c.Cast(Shapes.Circle(0, 0, 6), Palette.Wood, 3);
    });

    private sealed class Barn(BakerTests test) : ArtRecipe
    {
        public override string Bundle => "Farm";

        public override IEnumerable<Output> Outputs() => [test.Dot("barn", blank: false)];
    }

    private sealed class Cauldron(BakerTests test) : ArtRecipe
    {
        public override string Bundle => "Witch";

        public override IEnumerable<Output> Outputs() => [test.Dot("cauldron", test.cauldronIsBlank)];
    }
}
