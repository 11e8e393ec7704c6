/*
 * Builds two windows on Dialog.Ask, which reports the player's choice through done.
 * LocalSocialNetwork opens them and acts on the answer, so nothing is stored or sent here. Both
 * draw people with Portrait.
 */
namespace Marrowick.Sandbox;

/// <summary>The windows in which the player logs in and confirms a request.</summary>
internal static class SocialDialogs
{
    private const string Footnote = "A pretend network on this computer: no account, no real people, no money.";

    /// <summary>
    /// The friends' row is centred on x = 100 by the 2 in i - 2, which presumes five friends: they
    /// stand from -52 to 252. Change it with the length of Person.Friends.
    /// </summary>
    public static void AskToLogIn(Action<bool> done) => Dialog.Ask("LOG IN", "LOG IN", Footnote,
    [
        Ui.Rays(290, Ui.Sunshine.WithAlpha(0.5f)).At(-212, 48),
        Portrait(Person.Player, 170, named: false).At(-212, 48),
        Ui.Text($"Play as {Person.Player.Name}?", Ui.Amount(36), 100, 140, 400),
        Ui.Paragraph($"{Config.APP_NAME} will see your profile and your friends, so that you can swap gifts of coins.", 21, new(400, 90))
            .At(100, 66),
        .. Person.Friends.Select((friend, i) => Portrait(friend, 66, named: false, delay: i * 0.25f).At(100 + ((i - 2) * 76), -36)),
    ], done);

    public static void AskToSend(AppRequest request, IReadOnlyList<Person> recipients, Action<bool> done)
    {
        // Up to three portraits stand 200 apart; more share 620, so five get 124 each and run from
        // -248 to 248. The list must not be empty, which Send sees to.
        var spacing = MathF.Min(200, 620f / recipients.Count);
        var title = request.Data switch
        {
            FBHandler.GiftData => "SEND A GIFT",
            FBHandler.AskData => "ASK FOR COINS",
            _ => "INVITE FRIENDS",
        };
        Dialog.Ask(title, "SEND", Footnote,
        [
            Ui.Rays(300, Ui.Sunshine.WithAlpha(0.35f)).At(0, 112),
            .. recipients.Select((person, i) => Portrait(person, 118, delay: i * 0.4f)
                .At((i - ((recipients.Count - 1) / 2f)) * spacing, 116)),
            new Image("ui/well", 0, -42)
            {
                Size = new(600, 92),
                Children = [Ui.Text(request.Title, Ui.Amount(26), 0, 18, 540), Ui.Text(request.Message, Ui.Body(21), 0, -17, 540)],
            },
        ], done);
    }

    /// <summary>
    /// The delay shifts the sway, so that neighbours do not move in step.
    /// </summary>
    private static Node Portrait(Person person, float width, bool named = true, float delay = 0) => new(person.Name)
    {
        Children =
        [
            new Image(person.Picture)
            {
                Width = width,
                Motion = Motion.Sway(2.5f, 3),
                MotionOffset = delay,
                Children = [new Image("social/frame") { Width = width * 1.125f }],
            },
            Ui.Text(named ? person.Name : "", Ui.Caption(24), 0, -(width / 2) - 26, width * 1.6f),
        ],
    };
}
