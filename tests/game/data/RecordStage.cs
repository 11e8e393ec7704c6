/*
 * Builds the smallest game in which a player's record lives, for tests that need no scene. The
 * constructor attaches a store and adds the record to a stage, which loads it; Step then runs
 * frames, in which changes are saved. Dispose ends the stage without saving, so a test must step
 * first.
 */
namespace Marrowick.Tests;

/// <summary>A stage with the player's record and VIP tiers on it, and no scene.</summary>
public sealed class RecordStage : IDisposable
{
    public static readonly RC4 Cipher = new(new GameSettings().CipherKey);

    public RecordStage(PreferenceStore? store = null, GameSettings? settings = null)
    {
        // Settings and store must be in place before the node is added, since the record loads at
        // that point.
        Singleton<GameSettings>.Set(settings);
        (store ?? new MemoryPreferences()).Attach();
        Stage.Root.Add(new Node("Services") { Components = [new VipHandler(), Record] });
    }

    public Stage Stage { get; } = new(seed: 1);

    public DBHandler Record { get; } = new();

    public static string Enciphered(string json) => Rc4Helper.EncodeRC4(json, Cipher);

    /// <summary>A game that finds this JSON as its saved record.</summary>
    public static RecordStage With(string json) => new(new MemoryPreferences { SavedTexts = { ["db1"] = Enciphered(json) } });

    public void Step(int frames = 1) => Stage.Run(frames * Stage.StepSeconds);

    public void ReachLevel(int level) => ReachLevel(Record, level);

    /// <summary>
    /// Raises the experience by 0.01% at a time until the level is reached, so it ends just past
    /// the threshold. The level must be attainable, because the loop has no other exit.
    /// </summary>
    public static void ReachLevel(DBHandler record, int level)
    {
        var experience = 1.0;
        while (PlayerLevelEXP.getUserLevelByExp(experience, out _) < level)
        {
            experience *= 1.0001;
        }

        record.fPlayerEXP = experience;
    }

    public void Dispose() => Stage.Dispose();
}
