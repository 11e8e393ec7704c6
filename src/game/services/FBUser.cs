namespace Brindlow;

/// <summary>A user of the social network. The name is that user's own text: show it literally, never as markup.</summary>
public sealed record FBUser(string? userId, string name)
{
    /// <summary>The user in a JSON object of the social network; null if it is malformed.</summary>
    internal static FBUser? Read(object? json) => ReadId(json) is { } id && json.TextMember("name") is { } name ? new(id, name) : null;

    /// <summary>Ids become path segments. No escaping keeps an empty one, "." or ".." from naming another path.</summary>
    internal static string? ReadId(object? json) => json.TextMember("id") is { } id and not ("" or "." or "..") ? id : null;
}

/// <summary>An app request that the player has received; its data says whether it is a gift or asks for one.</summary>
public sealed record FBMessage(string messageId, string from, string fromName, string message, string data)
{
    /// <summary>The request in a JSON object of the social network; null if it is malformed.</summary>
    internal static FBMessage? Read(object? json) =>
        FBUser.ReadId(json) is { } id && FBUser.Read(json.Member("from")) is { } sender && json.TextMember("data") is { } data
            ? new(id, sender.userId!, sender.name, json.TextMember("message") ?? "", data)
            : null;
}
