namespace Marrowick.Content;

/// <summary>
/// Makes part of a bundle. Every class that derives from this one and has a parameterless constructor is found and baked;
/// it must be declared in a file of its own name, which is how the bake knows when it is stale (see <see cref="SourceTree"/>).
/// </summary>
public abstract class Recipe
{
    /// <summary>The bundle that the outputs go to: a theme key, or <see cref="Bundles.Common"/>.</summary>
    public abstract string Bundle { get; }

    /// <summary>Every bundle that an output goes to.</summary>
    public virtual IEnumerable<string> Feeds => [Bundle];

    /// <summary>The folder of the kit that this kind of recipe is made with: a change there makes the recipe stale.</summary>
    public abstract string KitFolder { get; }

    /// <summary>Lists the outputs without making them; they are then baked in parallel.</summary>
    public abstract IEnumerable<Output> Outputs();

    public IEnumerable<Output> OutputsFor(string bundle) => Outputs().Where(output => (output.Bundle ?? Bundle) == bundle);

    public static List<Recipe> FindAll() =>
    [
        .. typeof(Recipe).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Recipe)) && !type.IsAbstract && type.GetConstructor([]) != null)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Recipe)Activator.CreateInstance(type)!),
    ];
}

/// <summary>One named picture, clip or font that a recipe can make.</summary>
public abstract record Output(string Name)
{
    /// <summary>Another of the bundles that the recipe feeds, as for a machine's lobby card.</summary>
    public string? Bundle { get; init; }

    public abstract Baked Bake();
}

public enum AssetKind
{
    Image,
    Clip,
    Font,
}

/// <summary>A finished output: its encoded bytes, and what the manifest says of it.</summary>
public sealed record Baked(AssetKind Kind, byte[] Bytes, ImageEntry? Image = null, ClipEntry? Clip = null)
{
    public static Baked Ogg(byte[] bytes, float seconds) => new(AssetKind.Clip, bytes, Clip: new ClipEntry(seconds));
}
