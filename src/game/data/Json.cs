using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brindlow;

/// <summary>
/// JSON as plain values: dictionaries, lists, texts, booleans, doubles and null. The written form is that of the saved
/// record and of the server's messages: no white space, and only printable ASCII.
/// </summary>
public static class Json
{
    /// <summary>Whole numbers below this are written out in full, without an exponent.</summary>
    private const double PlainDigitsLimit = 1e21;

    /// <summary>The object in the text; null if the text is anything else, or holds a number that is not finite.</summary>
    public static Dictionary<string, object?>? ParseObject(string? text) => Parse(text) as Dictionary<string, object?>;

    /// <summary>The list in the text; null if the text is anything else, or holds a number that is not finite.</summary>
    public static List<object?>? ParseList(string? text) => Parse(text) as List<object?>;

    public static string Write(object? value) => new StringBuilder().AppendValue(value).ToString();

    private static object? Parse(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text ?? ""));
            return Read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadObject(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.GetDouble() is var number && double.IsFinite(number) ? number : throw new FormatException(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> ReadObject(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
        {
            members[member.Name] = Read(member.Value);
        }

        return members;
    }

    private static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        int number => json.AppendNumber(number),
        double number when double.IsFinite(number) => json.AppendNumber(number),
        string text => json.AppendText(text),
        Dictionary<string, object?> members => json.AppendObject(members),
        IEnumerable<object?> items => json.AppendArray(items),
        _ => throw new ArgumentException($"{value} has no JSON form.", nameof(value)),
    };

    private static StringBuilder AppendNumber(this StringBuilder json, double number) =>
        double.IsInteger(number) && Math.Abs(number) < PlainDigitsLimit
            ? json.Append(CultureInfo.InvariantCulture, $"{(Int128)number}")
            : json.Append(CultureInfo.InvariantCulture, $"{number:R}");

    private static StringBuilder AppendText(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => json.Append('\\').Append(character),
                >= ' ' and <= '~' => json.Append(character),
                '\b' => json.Append(@"\b"),
                '\f' => json.Append(@"\f"),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\t' => json.Append(@"\t"),
                _ => json.Append($@"\u{(int)character:x4}"),
            };
        }

        return json.Append('"');
    }

    private static StringBuilder AppendObject(this StringBuilder json, Dictionary<string, object?> members)
    {
        var separator = "";
        json.Append('{');
        foreach (var (key, value) in members)
        {
            json.Append(separator).AppendText(key).Append(':').AppendValue(value);
            separator = ",";
        }

        return json.Append('}');
    }

    private static StringBuilder AppendArray(this StringBuilder json, IEnumerable<object?> items)
    {
        var separator = "";
        json.Append('[');
        foreach (var item in items)
        {
            json.Append(separator).AppendValue(item);
            separator = ",";
        }

        return json.Append(']');
    }
}
