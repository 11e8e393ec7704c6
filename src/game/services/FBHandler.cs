/*
 * Follows the player's connection to the social network and fills in the profile, friends and
 * pictures. A login, or one found at initialisation, goes through LoginCallback and ReadProfile to
 * ProfileCallback, which starts the picture downloads and the check for messages. Answers arrive
 * later, so the reading steps note the session number before they wait and compare it afterwards;
 * Clear raises the number, which makes older answers void. Notifications tell the rest of the game
 * about each stage.
 */
namespace Brindlow;

/// <summary>The player on the social network: the login, the profile, the friends and their pictures.</summary>
public sealed partial class FBHandler : Component
{
    public const string ProfilePath = "/me?fields=id,name,friends.limit(100).fields(name,id)";

    /// <summary>Stands for a picture that could not be downloaded or read.</summary>
    public const string PlaceholderPicture = "social/nobody";

    /// <summary>
    /// The first attempt is immediate and the others wait 2, 4 and 6 seconds, so retrying adds 12
    /// seconds at most to the requests themselves.
    /// </summary>
    private const int ProfileAttempts = 4;
    private const float ProfileRetrySeconds = 2;
    private const float SyncSeconds = 30;

    private static readonly IReadOnlyList<string> Permissions = ["public_profile", "email", "user_friends"];

    private readonly OrderedDictionary<string, FBUser> mFriends = [];
    /// <summary>
    /// An id is entered when its download has ended, with the placeholder if that failed. A key
    /// therefore means that the picture has been dealt with, and the check for messages does not
    /// fetch it again.
    /// </summary>
    private readonly Dictionary<string, Sprite?> mAvatars = [];

    /// <summary>Counts logins and logouts, so that a late answer cannot bring back a user who has gone.</summary>
    private int session;

    public static FBHandler instance => Singleton<FBHandler>.Instance;

    /// <summary>The player. The id is null until the profile has been read, which is a little after the login.</summary>
    public FBUser user { get; private set; } = new(null, "");

    public IReadOnlyDictionary<string, FBUser> friends => mFriends;

    /// <summary>
    /// Set once a profile has arrived with a list of friends, even an empty one.
    /// </summary>
    public bool hasFetchFriends { get; private set; }

    public IReadOnlyDictionary<string, Sprite?> avatars => mAvatars;

    /// <summary>
    /// Asks the network itself, so it can be true while the id in user is still null.
    /// </summary>
    public bool IsLoggedIn => Network.UserId is not null;

    private static ISocialNetwork Network => Singleton<ISocialNetwork>.Instance;

    public static void FBEvent(string strEventName, IReadOnlyDictionary<string, object> mapEventValues) =>
        Network.LogEvent(strEventName, mapEventValues);

    public void Login()
    {
        Clear();
        Network.LogIn(Permissions, LoginCallback);
    }

    public void Logout()
    {
        Network.LogOut();
        // The user may not be gone as soon as LogOut returns, so a routine waits for that before
        // it clears the data and tells the listeners.
        StartRoutine(CheckForSuccussfulLogout());
    }

    protected override void Created()
    {
        if (Singleton<FBHandler>.TrySet(this))
        {
            Stage.Current.Foregrounded += OnForegrounded;
            Network.Init(OnInitComplete);
        }
    }

    private void Clear()
    {
        // Voids the profile, message and picture requests still under way, which hold the old
        // number.
        session++;
        mMessages.Clear();
        mFriends.Clear();
        mAvatars.Clear();
        user = user with { userId = null };
    }

    private void OnForegrounded()
    {
        if (Network.IsInitialized)
        {
            Network.ActivateApp();
        }
        else
        {
            // Coming back to the game is another chance to initialise if the first try has not
            // succeeded.
            Network.Init(OnInitComplete);
        }
    }

    private void OnInitComplete()
    {
        Network.ActivateApp();
        if (IsLoggedIn)
        {
            Log.Info("Already logged in");
            LoginCallback();
        }
    }

    private void LoginCallback()
    {
        // Posted whether or not the login succeeded, and before the profile is requested.
        // Listeners have to check IsLoggedIn, and cannot count on the player's id yet.
        NotificationCenter.Post(Notifications.OnFBConnectChangedNotifictation);
        if (IsLoggedIn)
        {
            StartRoutine(ReadProfile());
        }
    }

    private IEnumerator<Wait> CheckForSuccussfulLogout()
    {
        while (IsLoggedIn)
        {
            yield return Wait.Frame;
        }

        Clear();
        NotificationCenter.Post(Notifications.OnFBConnectChangedNotifictation);
    }

    private IEnumerator<Wait> ReadProfile(int attempt = 1)
    {
        // Noted before the wait, so a logout or new login during the delay ends this chain of
        // retries.
        var asked = session;
        if (attempt > 1)
        {
            yield return Wait.Seconds(ProfileRetrySeconds * (attempt - 1));
        }

        if (asked == session)
        {
            Get(ProfilePath, answer => ProfileCallback(answer, attempt));
        }
    }

    /// <summary>
    /// Calls back only if the session is still the one in which the request was made; otherwise the
    /// answer is dropped silently, errors included.
    /// </summary>
    private void Get(string path, Action<SocialAnswer> done)
    {
        var asked = session;
        Network.Api(HttpMethod.Get, path, answer =>
        {
            if (asked == session)
            {
                done(answer);
            }
        });
    }

    private void ProfileCallback(SocialAnswer answer, int attempt)
    {
        var profile = answer.Error is null ? Json.ParseObject(answer.Text) : null;
        // A network error, unreadable JSON and a missing id or name all count as the same failure.
        // Until an attempt succeeds, the user and the friends stay as they were.
        if (FBUser.Read(profile) is not { } player)
        {
            Log.Warning(answer.Error ?? "The profile cannot be read.");
            if (attempt < ProfileAttempts)
            {
                StartRoutine(ReadProfile(attempt + 1));
            }

            return;
        }

        user = player;
        NetHandler.instance.SynDataToNet(SyncSeconds);
        List<FBUser> pictured = [player];
        // The friends may be absent from a valid profile. The player is still accepted then, and
        // the player's own picture and messages are still loaded.
        if (profile.Member("friends").ListMember("data") is { } entries)
        {
            // Made into a list because it is gone through twice, once to count the unreadable
            // entries and once to take the good ones.
            var read = entries.Select(FBUser.Read).ToList();
            WarnOfSkipped(read.Count(friend => friend is null), "friends");
            foreach (var friend in read.OfType<FBUser>())
            {
                mFriends[friend.userId!] = friend;
                pictured.Add(friend);
            }

            hasFetchFriends = true;
            NotificationCenter.Post(Notifications.OnFetchFriendsNotifictation);
        }

        pictured.ForEach(person => StartRoutine(LoadPictureEnumerator(person.userId!)));
        CheckIncomingMessage();
    }

    private static void WarnOfSkipped(int skipped, string what)
    {
        if (skipped > 0)
        {
            Log.Warning($"{skipped} of the {what} have no id, name or data that can be read, and are skipped.");
        }
    }

    private IEnumerator<Wait> LoadPictureEnumerator(string id)
    {
        var asked = session;
        // Disposed when the routine ends, also when the session has changed and the picture is
        // dropped.
        using var call = Http.Get(RemoteService.PictureHost, $"/{Uri.EscapeDataString(id)}/picture?width=128&height=128");
        while (!call.IsDone)
        {
            yield return Wait.Frame;
        }

        if (asked == session)
        {
            var picture = Sprite.FromBytes($"avatar/{id}", call.Bytes);
            if (picture is null)
            {
                Log.Warning(call.Error ?? "A picture from the social network is not an image that can be shown, and a placeholder stands in.");
            }

            mAvatars[id] = picture ?? Sprite.Named(PlaceholderPicture);
            // Posted after the picture is stored, so a listener can look it up by the id it
            // receives.
            NotificationCenter.Post(Notifications.OnAvatarNotifictation, new Dictionary<string, object?> { ["id"] = id });
        }
    }
}
