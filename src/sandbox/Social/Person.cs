namespace Marrowick.Sandbox;

/// <summary>One of the few made-up people of the local social network.</summary>
public sealed record Person(string Id, string Name, string Picture)
{
    /// <summary>Whoever logs in is this person, so two data folders that share a server share a record too.</summary>
    public static readonly Person Player = new("1000", "Lucky Guest", "social/cat");

    public static readonly IReadOnlyList<Person> Friends =
    [
        new("1001", "Clover the Cow", "social/cow"),
        new("1002", "Finn the Fox", "social/fox"),
        new("1003", "Professor Hoot", "social/owl"),
        new("1004", "Penny the Panda", "social/panda"),
        new("1005", "Captain Octavia", "social/octopus"),
    ];

    /// <summary>Friends who do not play, and can be invited.</summary>
    public static readonly IReadOnlyList<Person> NonPlayers =
        [new("1006", "Sir Hopsalot", "social/frog"), new("1007", "Bertie Bear", "social/bear")];

    public static Person? WithId(string id) => Friends.Concat(NonPlayers).Append(Player).FirstOrDefault(person => person.Id == id);

    internal Dictionary<string, object?> ToJson() => new() { ["id"] = Id, ["name"] = Name };
}
