namespace Brindlow;

// The music and win channels, and how they give way to each other round a spin.
public sealed partial class AudioManager
{
    private const float FadeSeconds = 0.5f;
    private const float IdleFadeSeconds = 5;
    private const float WinFadeInSeconds = 0.1f;
    private const float LobbyVolume = 0.5f;
    private const float WheelVolume = 0.3f;

    /// <summary>What is still heard of the big-win music once the player skips it.</summary>
    private const float SkippedTailSeconds = 1;

    private int mClassicSlotMusicIndex;

    public void PlayLobbyMusic() => StartMusic(CommonClip("music_lobby"), LobbyVolume);

    public void StopLobbyMusic() => mMusicAudioSource.Stop();

    public void PlayWheelMusic() => StartMusic(CommonClip("wheel_loop"), WheelVolume);

    /// <summary>Only readies the music: the next spin starts it.</summary>
    public void LoadBaseGameMusic() => LoadMusic(ThemeClip("music_base"));

    /// <inheritdoc cref="LoadBaseGameMusic"/>
    public void LoadFreeGameMusic() => LoadMusic(ThemeClip("music_free"));

    public void LoadAndPlayWheelMusic() => StartMusic(ThemeClip("music_wheel"), 1);

    public void LoadAndPlayBonusGameMusic() => StartMusic(ThemeClip("music_bonus"), 1);

    public void LoadAndPlayRespinGameMusic() => StartMusic(ThemeClip("music_respin"), 1);

    /// <summary>Answers the music's length in seconds.</summary>
    public float PlayBigWinMusic() => PlayWinMusic("music_bigWin");

    /// <inheritdoc cref="PlayBigWinMusic"/>
    public float PlayMegaWinMusic() => PlayWinMusic("music_megaWin");

    public void HandleSkipBigMegaWin()
    {
        var tail = (mWinSoundAudioSource.Clip?.Seconds ?? 0) - SkippedTailSeconds;
        if (mWinSoundAudioSource.IsPlaying && mWinSoundAudioSource.Time < tail)
        {
            mWinSoundAudioSource.Time = tail;
        }
    }

    /// <summary>A spin begins: the music comes back and the last win's sound makes way.</summary>
    public void HandleSpinAudio()
    {
        CancelFades();

        // A classic machine without tracks keeps to the music that is loaded.
        var rotates = mClassicSlotMusic.Count > 0;
        mMusicAudioSource.Loop = !rotates;
        if (rotates)
        {
            mMusicAudioSource.Clip = mClassicSlotMusic[mClassicSlotMusicIndex++ % mClassicSlotMusic.Count];
        }

        if (!mMusicAudioSource.IsPlaying)
        {
            mMusicAudioSource.Play();
        }

        FadeMusic(1, FadeSeconds);
        FadeWinSound(0, FadeSeconds);
    }

    /// <summary>Plays the sound for a win of that many times the bet, and answers how many seconds it lasts.</summary>
    public float HandleAllReelStopAudioBaseGame(float ratio, bool auto) => HandleAllReelStopAudio(ratio, auto);

    /// <inheritdoc cref="HandleAllReelStopAudioBaseGame"/>
    public float HandleAllReelStopAudioFreeGame(float ratio) => HandleAllReelStopAudio(ratio, auto: false);

    public void StopAllInGameAudio()
    {
        CancelFades();
        mWinSoundAudioSource.Stop();
        mMusicAudioSource.Stop();
    }

    private static string WinKey(float ratio, bool auto) => ratio switch
    {
        _ when auto => "auto_win",
        >= 10 => "win4",
        >= 5 => "win3",
        >= 2 => "win2",
        >= 1 => "win1",
        _ => "win0",
    };

    private static Tween Fade(Node owner, Voice channel, float target, float seconds) =>
        Tween.Value(owner, channel.Volume, target, seconds, volume => channel.Volume = volume);

    private float HandleAllReelStopAudio(float ratio, bool auto)
    {
        if (ratio <= 0)
        {
            if (mClassicTheme)
            {
                FadeMusic(0, FadeSeconds);
            }
            else
            {
                FadeMusic(0, IdleFadeSeconds).Then(mMusicAudioSource.Pause);
            }

            return 0;
        }

        if (ThemeClip(WinKey(ratio, auto)) is not { } clip)
        {
            return 0;
        }

        StartWinSound(clip);
        CancelFades();
        if (mMusicAudioSource.IsPlaying)
        {
            FadeMusic(0, FadeSeconds).Then(mMusicAudioSource.Pause);
        }

        FadeWinSound(1, WinFadeInSeconds);
        return clip.Seconds;
    }

    private float PlayWinMusic(string key)
    {
        var clip = CommonClip(key);
        mWinSoundAudioSource.Volume = 1;
        StartWinSound(clip);
        mMusicAudioSource.Pause();
        return clip?.Seconds ?? 0;
    }

    private void StartWinSound(AudioClip? clip)
    {
        mWinSoundAudioSource.Stop();
        mWinSoundAudioSource.Clip = clip;
        mWinSoundAudioSource.Play();
    }

    private void LoadMusic(AudioClip? clip)
    {
        mMusicAudioSource.Clip = clip;
        mMusicAudioSource.Loop = true;
    }

    private void StartMusic(AudioClip? clip, float volume)
    {
        // A machine's last fade may still be running, and would silence and pause the new track.
        mMusicTweenObject.CancelTweens();
        mMusicAudioSource.Stop();
        LoadMusic(clip);
        mMusicAudioSource.Volume = volume;
        mMusicAudioSource.Play();
    }

    private Tween FadeMusic(float target, float seconds) => Fade(mMusicTweenObject, mMusicAudioSource, target, seconds);

    private void FadeWinSound(float target, float seconds) => Fade(mWinSoundTweeObject, mWinSoundAudioSource, target, seconds);

    private void CancelFades()
    {
        mMusicTweenObject.CancelTweens();
        mWinSoundTweeObject.CancelTweens();
    }
}
