/*
 * Checks which sound the audio manager plays for a game event, how loud it is and for how long.
 * The constructor loads a small set of made-up clips whose names and lengths identify them in the
 * assertions. Music, WinSound and OneShots look at the three kinds of players: the music, the win
 * sound and the shared pool for short sounds. Time passes only through Stage.Run, which moves
 * fades and playback on. The last tests find the play methods by reflection and call them all.
 */
using System.Reflection;
using Marrowick.Content;

namespace Marrowick.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly RecordStage _game = new();
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _audio = new AudioManager();
        // The manager is attached to a node on the stage, so that running the stage also advances
        // its fades.
        _game.Stage.Root.Add(new Node("Sound") { Components = [_audio] });
        _audio.LoadCommonAudio([Clip("button"), Clip("coinsCollection", 0.1f), Clip("music_lobby"), Clip("music_bigWin", 6)]);
        _audio.LoadThemeAudio(
            [Clip("music_base"), Clip("reelStop0"), Clip("reelStop1"), Clip("auto_win", 0.5f), .. Enumerable.Range(0, 5).Select(Win)],
            classic: false);
        // Comes after the theme sounds, since music_base is one of them.
        _audio.LoadBaseGameMusic();
    }

    private Voice Music => _audio.mMusicAudioSource;

    private Voice WinSound => _audio.mWinSoundAudioSource;

    /// <summary>
    /// Keeps the order of the pool, so a test can tell which player holds which sound.
    /// </summary>
    private IEnumerable<string> OneShots => _audio.mAudioSourcePool.Where(voice => voice.IsPlaying).Select(voice => voice.Clip!.Name);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The ratio sorts a win into five sizes, or none at 0. Exactly 1 and exactly 10 already belong
    /// to the larger size, while 9.99 does not reach the last. In auto play the same ratio of 10
    /// gives the short auto_win. The returned seconds are the length of the chosen clip.
    /// </summary>
    [Theory]
    [InlineData(0, true, null, 0)]
    [InlineData(0.5f, false, "win0", 1)]
    [InlineData(1, false, "win1", 2)]
    [InlineData(2, false, "win2", 3)]
    [InlineData(9.99f, false, "win3", 4)]
    [InlineData(10, false, "win4", 5)]
    [InlineData(10, true, "auto_win", 0.5f)]
    public void TheSizeOfAWinChoosesItsSound(float ratio, bool auto, string? clip, float seconds)
    {
        Assert.Equal(seconds, _audio.HandleAllReelStopAudioBaseGame(ratio, auto));
        Assert.Equal(clip, WinSound.Clip?.Name);
    }

    /// <summary>
    /// After a win the music fades within half a second, without one within five.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f)]
    [InlineData(0, 5)]
    public void TheMusicFadesAndPausesAfterASpinAndTheNextOneResumesIt(float ratio, float fade)
    {
        Assert.False(Music.IsPlaying);
        Spin();
        _audio.HandleAllReelStopAudioFreeGame(ratio);
        // Half of the fade leaves half of the volume. The full fade that follows goes past the
        // end, where the music is paused.
        _game.Stage.Run(fade / 2);
        Assert.Equal(0.5f, Music.Volume, 0.02f);
        _game.Stage.Run(fade);
        Assert.False(Music.IsPlaying);
        Assert.Equal(ratio > 0 ? 1 : 0, WinSound.Volume);

        Spin();
        Assert.Equal((true, 1, 0), (Music.IsPlaying, Music.Volume, WinSound.Volume));
        // The music goes on from where it paused: one second of the first spin, the fade, and one
        // second of the second spin. With a fade of 0.5 that makes 2.5 seconds, with 5 it makes 7.
        Assert.Equal(2 + fade, Music.Time, 0.05f);
    }

    [Fact]
    public void AMachinesLastFadeDoesNotSilenceTheLobby()
    {
        Spin();
        _audio.HandleAllReelStopAudioBaseGame(0, false);
        _audio.PlayLobbyMusic();
        // Longer than the slowest fade, so one left over from the machine would have silenced the
        // lobby music by now.
        _game.Stage.Run(6);
        Assert.Equal((true, 0.5f), (Music.IsPlaying, Music.Volume));
    }

    [Fact]
    public void AClassicMachineTakesItsTracksInTurnUpToTheFirstGap()
    {
        // The clips come out of order and Music_Slot2 is missing. The tracks are taken by number
        // up to that gap, so Music_Slot3 is never used and the third spin starts again with
        // Music_Slot0.
        _audio.LoadThemeAudio([Clip("Music_Slot1"), Clip("Music_Slot0"), Clip("Music_Slot3")], classic: true);
        foreach (var track in new[] { "Music_Slot0", "Music_Slot1", "Music_Slot0" })
        {
            Spin();
            Assert.Equal((track, true, false), (Music.Clip?.Name, Music.IsPlaying, Music.Loop));
        }
    }

    [Fact]
    public void SkippingABigWinLeavesItsLastSecond()
    {
        Spin();
        Assert.Equal(6, _audio.PlayBigWinMusic());
        Assert.Equal((false, 1), (Music.IsPlaying, WinSound.Volume));
        // The clip lasts 6 seconds, so the skip jumps to 5. Half a second later it stands at 5.5,
        // and a second skip must not throw it back to 5.
        _audio.HandleSkipBigMegaWin();
        _game.Stage.Run(0.5f);
        _audio.HandleSkipBigMegaWin();
        Assert.Equal(5.5f, WinSound.Time, 0.01f);
    }

    /// <summary>
    /// Reel 1 has a sound of its own, reel 3 has none and borrows reelStop0, and reel 10 stays
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(1, "reelStop1")]
    [InlineData(3, "reelStop0")]
    [InlineData(10, null)]
    public void AReelWithoutAStopSoundBorrowsTheFirstReels(int reel, string? clip)
    {
        _audio.PlayReelStopSound(reel);
        Assert.Equal(clip, OneShots.SingleOrDefault());
    }

    [Fact]
    public void AFullPoolGivesUpItsPlayersInTurn()
    {
        // Fills the pool, so the next two sounds must take over the first and the second player.
        // The third still plays the button sound.
        for (var i = 0; i < AudioManager.AUDIOPOOLSIZE; i++) _audio.PlayBtnSound();
        _audio.PlayReelStopSound(0);
        _audio.PlayReelStopSound(1);
        Assert.Equal(["reelStop0", "reelStop1", "button"], OneShots.Take(3));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheCoinsFadeButNotASoundThatTookTheirPlayer(bool taken, float volume)
    {
        _audio.PlayCoinCollection(1);
        _game.Stage.Run(0.5f);
        // The coin clip lasts only 0.1 seconds, so its player is free again while the fade still
        // runs. When the button sound takes it, the fade must let go of it: after 1.6 seconds the
        // volume is 1 and not 0.
        if (taken) _audio.PlayBtnSound();
        _game.Stage.Run(1.1f);
        Assert.Equal(volume, _audio.mAudioSourcePool[0].Volume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APausedGameIsMutedAndThenFollowsTheSoundSetting(bool soundOn)
    {
        _game.Record.soundOn = soundOn;
        // Pausing mutes all players whatever the setting; resuming must not simply unmute them,
        // but go back to the setting.
        Voice[] voices = [Music, WinSound, .. _audio.mAudioSourcePool];
        Util.PauseGame();
        Assert.All(voices, voice => Assert.True(voice.Mute));
        Util.ResumeGame();
        Assert.All(voices, voice => Assert.Equal(!soundOn, voice.Mute));
    }

    [Fact]
    public void AMissingClipIsSilenceOfLengthZero()
    {
        // Loads empty lists over the clips from the constructor, so that each lookup misses.
        _audio.LoadCommonAudio([]);
        _audio.LoadThemeAudio([], classic: true);
        _audio.LoadFreeGameMusic();
        Spin();
        Assert.Equal(0, _audio.HandleAllReelStopAudioBaseGame(3, false));
        // A play method either returns nothing, which reflection gives as null, or a length, which
        // must be 0 for a missing clip.
        Assert.All(PlayOperations(), operation => Assert.True(Call(operation) is null or 0f));
        Assert.False(AnythingPlays());
    }

    [Fact]
    public void EverySoundThatTheGameAsksForIsComposed()
    {
        // Sorts the clips that the recipes produce into those of the common bundle (true) and
        // those of the other bundles together (false). Only their names count, so each gets a
        // length of 0.1 seconds.
        var composed = Recipe.FindAll().OfType<SoundRecipe>()
            .SelectMany(recipe => recipe.Outputs(), (recipe, output) => (recipe.Bundle, output.Name))
            .ToLookup(clip => clip.Bundle == Bundles.Common, clip => Clip(clip.Name, 0.1f));
        _audio.LoadCommonAudio(composed[true]);
        _audio.LoadThemeAudio(composed[false], classic: false);
        Assert.All(PlayOperations(), operation =>
        {
            // Stops what the previous operation left, then runs longer than a clip lasts, so that
            // a sound heard afterwards comes from this operation.
            _audio.StopAllInGameAudio();
            _game.Stage.Run(0.2f);
            Call(operation);
            Assert.True(AnythingPlays());
        });
    }

    /// <summary>
    /// The sample source is empty, since the tests look only at the name and the length. The
    /// default of 60 seconds keeps a clip from ending during a test.
    /// </summary>
    private static AudioClip Clip(string name, float seconds = 60) => new(name, seconds, () => []);

    /// <summary>
    /// Gives each win size a length of its own, from 1 to 5 seconds, so the returned length reveals
    /// the clip.
    /// </summary>
    private static AudioClip Win(int size) => Clip($"win{size}", size + 1);

    /// <summary>
    /// Chosen by name, so a new public method with "Play" in its name joins the last two tests by
    /// itself.
    /// </summary>
    private static IEnumerable<MethodInfo> PlayOperations() =>
        typeof(AudioManager).GetMethods()
            .Where(method => method.Name.Contains("Play") && method.Name != nameof(AudioManager.PlayThemeSound));

    /// <summary>
    /// Passes the default of each parameter type, such as 0 or false. A type without a
    /// parameterless constructor, such as string, would make CreateInstance throw.
    /// </summary>
    private object? Call(MethodInfo operation) =>
        operation.Invoke(_audio, [.. operation.GetParameters().Select(parameter => Activator.CreateInstance(parameter.ParameterType))]);

    private bool AnythingPlays() => Music.IsPlaying || WinSound.IsPlaying || OneShots.Any();

    /// <summary>
    /// Includes one second of playing time, which the expected music positions count on.
    /// </summary>
    private void Spin()
    {
        _audio.HandleSpinAudio();
        _game.Stage.Run(1);
    }
}
