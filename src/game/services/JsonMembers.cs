namespace Brindlow;

/// <summary>Reads into parsed JSON that came from outside, where any value may be missing or of another kind.</summary>
public static class JsonMembers
{
    public static object? Member(this object? json, string name) => (json as Dictionary<string, object?>)?.GetValueOrDefault(name);

    public static string? TextMember(this object? json, string name) => json.Member(name) as string;

    public static List<object?>? ListMember(this object? json, string name) => json.Member(name) as List<object?>;
}
