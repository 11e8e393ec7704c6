namespace Brindlow;

/// <summary>The social network's client library. Every answer arrives on the main thread, after the call has returned.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>The user whom the current access token belongs to; null while nobody is logged in.</summary>
    string? UserId { get; }

    void Init(Action done);

    /// <summary>Reports that the app was launched or came back to the foreground.</summary>
    void ActivateApp();

    /// <summary>Opens the login dialog. <paramref name="done"/> runs however it ends; <see cref="UserId"/> tells how.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action done);

    void LogOut();

    /// <summary>Sends a request to the network's graph of users and requests.</summary>
    void Api(HttpMethod method, string path, Action<SocialAnswer> done);

    /// <summary>Opens the dialog in which the player confirms an app request.</summary>
    void Send(AppRequest request, Action<SocialAnswer>? done = null);

    void LogEvent(string name, IReadOnlyDictionary<string, object> values);
}

/// <summary>An answer of the social network: its raw JSON text, or an error.</summary>
public readonly record struct SocialAnswer(string Text, string? Error = null);

/// <summary>A message to friends: to the given ones, or to those whom the player picks among all that pass the filter.</summary>
public sealed record AppRequest(string Title, string Message, string Data, IReadOnlyList<string>? To = null, string? Filter = null)
{
    /// <summary>The filter that passes only friends who do not play yet.</summary>
    public const string NonPlayers = "app_non_users";
}
