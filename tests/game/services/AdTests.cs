/*
 * Shows the sandbox's ads in an online game and checks what they do to the clock, the coins and
 * later ads. Each test starts its own OnlineStage, asks for an ad directly or by returning to the
 * foreground, and then runs stage time until the ad should have ended or come due.
 */
using Marrowick.Sandbox;

namespace Marrowick.Tests;

public sealed class AdTests
{
    [Theory]
    [InlineData(false, 2_090_000)]
    [InlineData(true, 2_000_000)]
    public void A_video_pauses_the_game_and_pays_unless_it_is_skipped(bool skip, double coins)
    {
        using var game = new OnlineStage();
        game.Ads.ShowRewardVideo();
        // Asked for while the video is up, this one must not appear afterwards either: no ad is
        // showing at the end.
        game.Ads.ShowInterstitial();
        game.Stage.Run(1);
        Assert.Equal(0, Clock.Scale);
        // The rest of the ad has to work with its tweens cancelled and the clock scale at 0.
        Tween.CancelAll();
        if (skip)
        {
            game.Stage.Pointer.Click(AdScreen.Showing!.Skip.WorldPosition);
        }

        game.Stage.Run(AdScreen.VideoSeconds);
        Assert.Null(AdScreen.Showing);
        Assert.Equal((coins, 1f, true), (game.Record.GetCoin(), Clock.Scale, Util.IsRewardVideoAvailableInbox()));
    }

    /// <summary>
    /// With the first ad up for about a second, 58 s more stays under a minute even if counted from
    /// its opening.
    /// </summary>
    [Theory]
    [InlineData(58, false, false)]
    [InlineData(60, false, true)]
    [InlineData(60, true, false)]
    public void Coming_back_shows_an_ad_a_minute_after_the_last_unless_the_player_has_bought(float seconds, bool bought, bool shows)
    {
        using var game = new OnlineStage();
        game.Stage.ReturnToForeground();
        game.Stage.Run(1);
        Assert.NotNull(AdScreen.Showing);
        game.Stage.Pointer.Back();
        game.Stage.Run(seconds + 0.1f);

        game.Record.iap = bought;
        game.Stage.ReturnToForeground();
        game.Stage.Run(0.1f);
        Assert.Equal(shows, AdScreen.Showing is not null);
    }

    [Fact]
    public void A_video_that_failed_to_load_is_requested_again_when_it_is_asked_for()
    {
        // The fault is set before the game starts, so the load at the start fails; it is lifted
        // before the next request.
        using var game = new OnlineStage(standIns => standIns.Faults[Errand.LoadAd] = Fault.Fail);
        game.Faults[Errand.LoadAd] = Fault.None;
        Assert.False(game.Ads.rewardVideoLoaded);
        game.Await(Notifications.OnRewardVideoLoadedNotifictation, game.Ads.ShowRewardVideo);
        Assert.Null(AdScreen.Showing);
    }
}
