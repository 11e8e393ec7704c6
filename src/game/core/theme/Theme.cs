namespace Brindlow;

/// <summary>
/// Everything that sets one machine apart. Each hook is named for the moment at which it is called, and does the common
/// thing unless it is overridden. A theme is created on entering its machine and dropped on leaving; it outlives a
/// change of board. A hook given <c>bSimulationFlag</c> set must work on the deck and the result alone.
/// </summary>
public abstract partial class Theme(enumLEVELTYPE levelType)
{
    private SlotsGame? game;

    public enumLEVELTYPE LevelType { get; } = levelType;

    /// <summary>The machine's name in bundles, saved data and commands.</summary>
    public string Key => Config.LEVELID_LEVELNAMES[LevelType];

    /// <summary>The board being played.</summary>
    public SlotsGame Game
    {
        get => game ?? throw new InvalidOperationException($"The board of {Key} has not been built yet.");
        internal set => game = value;
    }

    /// <summary>The file, in the machine's folder, of the board to build when the machine is entered.</summary>
    public virtual string TablesFile => "machine.json";

    /// <summary>The machine whose folder holds the tables.</summary>
    protected virtual string TablesKey => Key;

    /// <summary>The result and the running sequence being played or simulated.</summary>
    protected GameResult Result => Game.gameResult;

    /// <summary>The payout tier in force.</summary>
    protected enumReturnRateTYPE Tier => Game.m_enumReturnRateType;

    /// <summary>Reads and checks the tables of <see cref="TablesFile"/>, or of another board of this machine.</summary>
    /// <exception cref="MachineDataException">They are missing or cannot be played.</exception>
    public MachineTables LoadTables(string? file = null)
    {
        string source = $"{TablesKey}/{file ?? TablesFile}";
        MachineTables tables = Singleton<PlayOverrides>.OrNull?.Tables.Find(own => own.Source == source)
            ?? MachineTables.Parse(ReadResource(source), source);
        TableCheck.Run(tables, this);
        return tables;
    }

    /// <summary>When tables are loaded, after the general checks: state what this machine's own rules demand of them.</summary>
    public virtual void CheckTables(TableCheck check)
    {
    }

    private string ReadResource(string source)
    {
        // Resources are named by their paths, in which a machine's folder is its key in lower case.
        var assembly = GetType().Assembly;
        string name = assembly.GetManifestResourceNames()
            .FirstOrDefault(path => path.Replace('\\', '/').EndsWith($"/{source}", StringComparison.OrdinalIgnoreCase))
            ?? throw new MachineDataException(source, "is missing");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
