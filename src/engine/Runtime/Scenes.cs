namespace Marrowick.Engine;

/// <summary>The current stage's scenes. One is loaded at a time; a change happens at the end of a step.</summary>
public static class Scenes
{
    /// <summary>The root node of the loaded scene.</summary>
    public static Node? Current => Stage.Current.Director.Scene;

    public static string CurrentName => Stage.Current.Director.SceneName;

    public static void Register(string name, Func<Node> template) => Stage.Current.Director.Templates[name] = template;

    public static void Load(string name) => Stage.Current.Director.Pending = new SceneLoad(name) { AllowActivation = true };

    /// <summary>Prepares a scene, and holds it back until its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name) => Stage.Current.Director.Pending = new SceneLoad(name);

    /// <summary>Lets a node outlive every scene change.</summary>
    public static void Keep(Node node) => Stage.Current.Root.Add(node);
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress of a scene that only waits for its activation to be allowed.</summary>
    public const float Ready = 0.9f;

    public string Name { get; } = name;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }
}

internal sealed class SceneDirector
{
    private const float ProgressPerFrame = 0.15f;

    public Dictionary<string, Func<Node>> Templates { get; } = [];

    public Node? Scene { get; private set; }

    public string SceneName { get; private set; } = "";

    public SceneLoad? Pending { get; set; }

    public void Advance(Stage stage)
    {
        if (Pending is not { } load) return;
        if (!load.AllowActivation)
        {
            load.Progress = MathF.Min(SceneLoad.Ready, load.Progress + ProgressPerFrame);
            return;
        }

        Pending = null;
        load.Progress = 1;
        Scene?.Destroy();
        stage.LetGoOfDestroyed();
        SceneName = load.Name;
        Scene = Templates[load.Name]();
        stage.Root.Add(Scene);
    }
}
