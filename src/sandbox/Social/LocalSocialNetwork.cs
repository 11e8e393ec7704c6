/*
 * Plays the social network from saved state: the login is one preference, and ReceivedRequests
 * holds what friends have sent. Init must succeed before UserId shows a login, and the calls that
 * go through Answer fail without one. Api and Send pass their work to Answer, which picks the
 * result from the fault, the login and the work, then delivers it through Faults.Later. LogIn and
 * Send first ask the player through SocialDialogs.
 */
using JsonObject = System.Collections.Generic.Dictionary<string, object?>;

namespace Marrowick.Sandbox;

/// <summary>A social network of one player and a few made-up friends. The login is remembered; app events go to the log.</summary>
internal sealed class LocalSocialNetwork(Faults faults) : ISocialNetwork
{
    private static readonly SocialAnswer Unreachable = new("", "The social network cannot be reached.");
    private static readonly SocialAnswer NotLoggedIn = new("", "Nobody is logged in.");
    private static readonly SocialAnswer NotFound = new("", "There is no such object.");

    private readonly Saved _login = new("social.login");
    private readonly ReceivedRequests _received = new();

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A login kept from an earlier run stays hidden until Init has succeeded.
    /// </summary>
    public string? UserId => IsInitialized ? _login.Text : null;

    public void Init(Action done) => faults.Later(Errand.SocialInit, fault =>
    {
        if (fault == Fault.None)
        {
            IsInitialized = true;
            // Not reached under any fault, so the caller hears nothing of a failed start.
            done();
        }
    });

    public void ActivateApp() => Log.Info("Social app event: activated");

    public void LogIn(IReadOnlyList<string> permissions, Action done) => SocialDialogs.AskToLogIn(accepted =>
        faults.Later(Errand.Login, fault =>
        {
            if (accepted && fault == Fault.None)
            {
                _login.Text = Person.Player.Id;
            }

            // Runs after a refusal or a failure too; the caller has to look at UserId to learn the
            // outcome.
            done();
        }));

    public void LogOut() => _login.Text = null;

    public void Api(HttpMethod method, string path, Action<SocialAnswer> done)
    {
        if (method == HttpMethod.Delete)
        {
            // The path is a slash and the request's id, so "/1_1000" deletes "1_1000". An unknown
            // id gives null, which Answer turns into NotFound.
            Answer(Errand.DeleteRequest, done, () => _received.Delete(path.TrimStart('/')) ? new() { ["success"] = true } : null);
        }
        else if (path == FBHandler.ProfilePath)
        {
            Answer(Errand.Profile, done, Profile);
        }
        else
        {
            Answer(Errand.ReadRequests, done, () => path == $"/{UserId}/apprequests" ? new() { ["data"] = _received.ToJson() } : null);
        }
    }

    public void Send(AppRequest request, Action<SocialAnswer>? done = null)
    {
        // Named recipients win over the filter, and ids that belong to nobody are dropped.
        var recipients = request.To?.Select(Person.WithId).OfType<Person>().ToList()
            ?? (request.Filter == AppRequest.NonPlayers ? Person.NonPlayers : Person.Friends);
        if (UserId is null || recipients.Count == 0)
        {
            // No window opens here. The null work makes this NotFound for a player who is logged
            // in, and NotLoggedIn otherwise.
            Answer(Errand.SendRequest, done, () => null);
            return;
        }

        SocialDialogs.AskToSend(request, recipients, accepted =>
            Answer(Errand.SendRequest, done, () => accepted ? Deliver(request, recipients) : new() { ["cancelled"] = true }));
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object> values) =>
        Log.Info($"Social app event: {name} {string.Join(' ', values.Select(value => $"{value.Key}={value.Value}"))}");

    private static JsonObject Profile() =>
        new(Person.Player.ToJson()) { ["friends"] = new JsonObject { ["data"] = Person.Friends.Select(friend => friend.ToJson()) } };

    private JsonObject Deliver(AppRequest request, IReadOnlyList<Person> recipients)
    {
        // The condition looks at the request and not at the friend, so either all recipients are
        // asked or none. Gifts and invitations change nothing and are only acknowledged.
        foreach (var friend in recipients.Where(_ => request.Data == FBHandler.AskData))
        {
            _received.Ask(friend);
        }

        return new() { ["to"] = recipients.Select(person => person.Id) };
    }

    /// <summary>The work is done at once, and only its answer waits: so a gift is deleted in the same save that pays it.</summary>
    private void Answer(Errand errand, Action<SocialAnswer>? done, Func<JsonObject?> work)
    {
        // The fault is checked before the login, and the work runs only if both allow it, so a
        // failed delete leaves the request in place.
        var answer = faults[errand] switch
        {
            Fault.Garbage => new SocialAnswer(faults.GarbageText),
            not Fault.None => Unreachable,
            _ when UserId is null => NotLoggedIn,
            _ => work() is { } result ? new SocialAnswer(Json.Write(result)) : NotFound,
        };
        faults.Later(errand, _ => done?.Invoke(answer));
    }
}
