namespace Brindlow;

// The effects that are the same on every screen.
public sealed partial class AudioManager
{
    private const string MaxBetKey = "betAscendingMax";

    public void PlayAscBetSound(int betIndex, bool isMax) => PlayCommonSound(isMax ? MaxBetKey : "betAscending");

    /// <param name="isMax">The bet has wrapped round from the lowest step to the highest.</param>
    public void PlayDescBetSound(bool isMax) => PlayCommonSound(isMax ? MaxBetKey : "betDescending");

    public void PlaySpinBtnSound() => PlayCommonSound("spinClick");

    public void PlayStopSpinBtnSound() => PlayCommonSound("stopSpinClick");

    public void PlayAutoSpinBtnSound() => PlayCommonSound("autoSpin");

    public void PlayPurchaseDoneSound() => PlayCommonSound("purchaseDone");

    public void PlayBtnSound() => PlayCommonSound("button");

    public void PlayBtnCloseSound() => PlayCommonSound("buttonClose");

    public void PlayWheelMultiplierAppears() => PlayCommonSound("wheel_multiplier_appears");

    public void PlayWheelEnter() => PlayCommonSound("wheel_enter");

    public void PlayWheelSpin() => PlayCommonSound("wheel_spin");

    public void PlayWheelTick() => PlayCommonSound("wheelTick");

    public void PlayWheelResult() => PlayCommonSound("wheelResult");

    public void PlayWheelCheer() => PlayCommonSound("wheel_cheer");

    public void PlayCoinUp() => PlayCommonSound("coinUp");

    public void PlayDailyBtnShow() => PlayCommonSound("dailyButtonShow");

    public void PlayCoinBeginFly() => PlayCommonSound("coinsFlyBegin");

    public void PlayLevelup() => PlayCommonSound("levelup");

    public void Play5or6Kind()
    {
        PlayCommonSound("5ofKind");
        mMusicAudioSource.Pause();
    }

    /// <summary>Pours coins at once, and fades out after that many seconds.</summary>
    public void PlayCoinCollection(float second)
    {
        if (PlayCommonSound("coinsCollection") is not { Clip: var coins } source)
        {
            return;
        }

        Tween.Value(Node, 1, 0, FadeSeconds, volume =>
        {
            // By now the player may have been given another sound.
            if (source.Clip == coins)
            {
                source.Volume = volume;
            }
        }).Delay(second);
    }
}
