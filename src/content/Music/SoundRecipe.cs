namespace Marrowick.Content;

/// <summary>A recipe for clips.</summary>
public abstract class SoundRecipe : Recipe
{
    public sealed override string KitFolder => "Music";

    /// <summary>A clip under the name that the game asks for; it is only composed when it is baked.</summary>
    protected static Output Clip(string name, Func<Cue> compose) => new CueOutput(name, compose);

    private sealed record CueOutput(string Name, Func<Cue> Compose) : Output(Name)
    {
        public override Baked Bake() => Compose().Bake(Name);
    }
}
