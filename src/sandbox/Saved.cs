namespace Marrowick.Sandbox;

/// <summary>Something that a stand-in remembers, as an entry of the stage's preferences.</summary>
internal sealed class Saved(string name)
{
    private readonly string _key = $"sandbox.{name}";

    public string? Text
    {
        get => Preferences.Get(_key);
        set
        {
            if (value is null)
            {
                Preferences.Remove(_key);
            }
            else
            {
                Preferences.Set(_key, value);
            }
        }
    }

    /// <summary>The text as lines of tab-separated fields.</summary>
    public IEnumerable<string[]> Rows
    {
        get => (Text ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'));
        set => Text = string.Join('\n', value.Select(row => string.Join('\t', row)));
    }

    private static IPreferences Preferences => Singleton<IPreferences>.Instance;

    public void Add(params string[] row) => Rows = Rows.Append(row);

    /// <summary>Removes the row with this first field, and answers whether there was one.</summary>
    public bool Remove(string id)
    {
        var rows = Rows.ToList();
        var found = rows.RemoveAll(row => row[0] == id) > 0;
        Rows = rows;
        return found;
    }

    /// <summary>Counts one up, for an entry that hands out numbers.</summary>
    public string Next() => Text = $"{(long.TryParse(Text, out var last) ? last : 0) + 1}";
}
