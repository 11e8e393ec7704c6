/*
 * Plays the current machine's short effects by fixed clip names, looked up in the table that
 * LoadThemeAudio fills and UnloadThemeAudio empties. Most methods hand one name to PlayThemeSound,
 * which takes a pooled voice, or stays silent if the machine lacks the clip. Reel and scatter
 * stops go through PlayForReel, which chooses the name by reel number. Stopping the wheel also
 * fades the music channel.
 */
namespace Brindlow;

// The effects that each machine has its own of, or does without.
public sealed partial class AudioManager
{
    /// <summary>
    /// Sizes both key tables and bounds the index in PlayForReel, so the two stay in step.
    /// </summary>
    private const int KeyedReels = 10;

    private readonly string[] mReelStopKeys = KeysByReel("reelStop");
    private readonly string[] mScatterStopKeys = KeysByReel("scatterStop");
    /// <summary>
    /// Null until the suspense first plays, and again if the machine has no "slotfire" clip;
    /// StopSlotsOnFire then does nothing.
    /// </summary>
    private Voice? mSlotFireAudioSource;

    public void PlayReelStopSound(int index) => PlayForReel(mReelStopKeys, index);

    public void PlayScatterStopSound(int index) => PlayForReel(mScatterStopKeys, index);

    /// <summary>The suspense of a reel that runs on for a scatter.</summary>
    public void PlaySlotsOnFire() => mSlotFireAudioSource = PlayThemeSound("slotfire");

    public void StopSlotsOnFire() => mSlotFireAudioSource?.Stop();

    public void PlayRevealWild() => PlayThemeSound("revealWild");

    public void PlayRevealSymbol() => PlayThemeSound("revealSymbol");

    public void PlayFreeGameTriggeredSound() => PlayThemeSound("freeTrigger");

    public void PlayRetriggerSound() => PlayThemeSound("freeRetrigger");

    public void PlayRespinReset() => PlayThemeSound("respin_reset");

    public void PlayFreeGamePopupSound() => PlayThemeSound("freePopupStart");

    public void PlayFreeGamePopupPickSound() => PlayThemeSound("freePopupPick");

    public void PlayFreeGamePopupEndSound() => PlayThemeSound("freePopupEnd");

    public void PlayFreeGamePopupBtnSound() => PlayThemeSound("popupBtnClicked");

    public void PlayBonusLanded() => PlayThemeSound("bonus_landed");

    public void PlayBonusCollectionFly() => PlayThemeSound("bonusCollectionFly");

    public void PlayBonusCollected() => PlayThemeSound("bonusCollected");

    public void PlayBonusCollectionFilled() => PlayThemeSound("bonusCollectionFilled");

    public void PlayBonusGameTriggered() => PlayThemeSound("bonusTrigger");

    public void PlayBonusGamePopupStart() => PlayThemeSound("bonusPopStart");

    public void PlayBonusGamePopupEnd() => PlayThemeSound("bonusPopEnd");

    public void PlayBonusGamePickItem() => PlayThemeSound("bonusGame_pickItem");

    public void PlayBonusGameEnd() => PlayThemeSound("bonusGame_end");

    public void PlayFeatureAppear() => PlayThemeSound("featureAppear");

    public void PlayJackpotPopupBtn() => PlayThemeSound("popupBtnClicked");

    public void PlayJackpotPopup() => PlayThemeSound("jackpotPopup");

    public void PlayGameWheelRotateSound() => PlayThemeSound("wheel_rotate");

    /// <summary>Answers the sound's length in seconds.</summary>
    public float PlayJackpotHit() => PlayThemeSound("jackpotHit")?.Clip?.Seconds ?? 0;

    public void HandleGameWheelStop()
    {
        PlayThemeSound("wheelResult");
        // An earlier fade still running on this node would go on setting the same volume. The new
        // one ends at 0 without pausing, so the track runs on unheard until HandleSpinAudio raises
        // it again.
        mMusicTweenObject.CancelTweens();
        FadeMusic(0, FadeSeconds);
    }

    private static string[] KeysByReel(string prefix) => [.. Enumerable.Range(0, KeyedReels).Select(reel => $"{prefix}{reel}")];

    private void PlayForReel(string[] keys, int index)
    {
        if (index is >= 0 and < KeyedReels)
        {
            // A reel without a clip of its own borrows reel 0's: index 3 tries "reelStop3", then
            // "reelStop0", and is silent if both are missing.
            PlayOneShot(ThemeClip(keys[index]) ?? ThemeClip(keys[0]));
        }
    }
}
