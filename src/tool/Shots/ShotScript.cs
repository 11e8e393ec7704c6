namespace Marrowick.Tool;

/// <summary>
/// Plays a part of the game and takes pictures of it. Scripts are found by reflection. Every machine gets
/// <see cref="MachineShots"/>; a script with a machine's key as its subject adds that machine's own set pieces.
/// </summary>
public abstract class ShotScript
{
    public const string Lobby = "lobby";

    /// <summary>A theme key, or <see cref="Lobby"/> for all that is not a machine.</summary>
    public abstract string Subject { get; }

    public static IEnumerable<ShotScript> For(string subject)
    {
        var own = typeof(ShotScript).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotScript)) && type.GetConstructor(Type.EmptyTypes) is not null && !type.IsAbstract)
            .Select(type => (ShotScript)Activator.CreateInstance(type)!).Where(script => script.Subject == subject);
        return subject is Lobby or Machines.Demonstration ? own : own.Prepend(new MachineShots(subject));
    }

    public abstract void Shoot(Camera camera);

    /// <summary>A fresh game in the subject, for a regular player unless another is given.</summary>
    protected HeadlessGame Start(Camera camera, int seed = 1, Action<DBHandler>? player = null, enumReturnRateTYPE? tier = null) => new(new()
    {
        Seed = seed,
        Machine = Subject == Lobby ? null : Subject,
        Player = player ?? Players.Regular,
        Overrides = new() { FixedTier = tier },
        View = camera.View,
    });
}
