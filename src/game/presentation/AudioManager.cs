namespace Brindlow;

/// <summary>
/// The game's one sound service. Short effects share a pool of players; music and win sounds have a channel each. Clips are
/// found by name in the common table or in the current machine's, and one that is missing is silence of length 0.
/// </summary>
public sealed partial class AudioManager : Component
{
    /// <summary>Short effects are decoded ahead, since they must sound at once; the rest, most of the memory, when first played.</summary>
    private const float LongestPreloaded = 3;

    public const int AUDIOPOOLSIZE = 20;

    private readonly Dictionary<string, AudioClip> mCommonClipDict = [];
    private readonly Dictionary<string, AudioClip> mThemeClipDict = [];
    private readonly List<AudioClip> mClassicSlotMusic = [];
    private readonly Node mMusicTweenObject = new("~MusicTweenObject");
    private readonly Node mWinSoundTweeObject = new("~WinSoundTweeObject");
    private int mSoundIndex;
    private bool mClassicTheme;

    public AudioManager()
    {
        var mixer = Singleton<Mixer>.OrNull ?? new Mixer();
        mAudioSourcePool = [.. Enumerable.Range(0, AUDIOPOOLSIZE).Select(_ => new Voice(mixer))];
        mMusicAudioSource = new Voice(mixer);
        mWinSoundAudioSource = new Voice(mixer);
    }

    public static AudioManager instance => Singleton<AudioManager>.Instance;

    public bool mute
    {
        set
        {
            mMusicAudioSource.Mute = value;
            mWinSoundAudioSource.Mute = value;
            foreach (var source in mAudioSourcePool)
            {
                source.Mute = value;
            }
        }
    }

    internal Voice[] mAudioSourcePool { get; }

    internal Voice mMusicAudioSource { get; }

    internal Voice mWinSoundAudioSource { get; }

    /// <summary>Takes a machine's clips in place of the last one's. A classic machine starts another track on every spin.</summary>
    public void LoadThemeAudio(IEnumerable<AudioClip> audioClips, bool classic)
    {
        Fill(mThemeClipDict, audioClips);
        Singleton<Mixer>.OrNull?.Preload(mThemeClipDict.Values.Concat(mCommonClipDict.Values).Where(clip => clip.Seconds < LongestPreloaded));
        mClassicTheme = classic;
        mClassicSlotMusic.Clear();
        while (classic && ThemeClip($"Music_Slot{mClassicSlotMusic.Count}") is { } track)
        {
            mClassicSlotMusic.Add(track);
        }
    }

    /// <summary>Silences and forgets the last machine's clips, so that no player keeps its bundle alive.</summary>
    public void UnloadThemeAudio()
    {
        var clips = mThemeClipDict.Values.ToHashSet();
        foreach (var source in mAudioSourcePool.Append(mMusicAudioSource).Append(mWinSoundAudioSource))
        {
            if (source.Clip is { } clip && clips.Contains(clip)) source.Clip = null;
        }

        mThemeClipDict.Clear();
        mClassicSlotMusic.Clear();
    }

    /// <summary>Answers the player, or null if the machine has no such sound.</summary>
    public Voice? PlayThemeSound(string key) => PlayOneShot(ThemeClip(key));

    internal void LoadCommonAudio(IEnumerable<AudioClip> audioClips) => Fill(mCommonClipDict, audioClips);

    protected override void Created()
    {
        if (Singleton<AudioManager>.OrNull is null)
        {
            Singleton<AudioManager>.Set(this);
            LoadCommonAudio(Singleton<AssetBundleManager>.OrNull?.m_commonBundle?.Clips ?? []);
            Scenes.Keep(mMusicTweenObject);
            Scenes.Keep(mWinSoundTweeObject);
        }
        else
        {
            Node.Destroy();
        }

        instance.mute = !DBHandler.instance.soundOn;
    }

    private static void Fill(Dictionary<string, AudioClip> table, IEnumerable<AudioClip> clips)
    {
        table.Clear();
        foreach (var clip in clips)
        {
            table[clip.Name] = clip;
        }
    }

    private AudioClip? CommonClip(string key) => mCommonClipDict.GetValueOrDefault(key);

    private AudioClip? ThemeClip(string key) => mThemeClipDict.GetValueOrDefault(key);

    private Voice? PlayCommonSound(string key) => PlayOneShot(CommonClip(key));

    private Voice? PlayOneShot(AudioClip? clip)
    {
        if (clip is null)
        {
            return null;
        }

        var source = getSourceFromPool();
        source.Stop();
        source.Pitch = 1;
        source.Volume = 1;
        source.Clip = clip;
        source.Play();
        return source;
    }

    private Voice getSourceFromPool()
    {
        foreach (var source in mAudioSourcePool)
        {
            if (!source.IsPlaying)
            {
                return source;
            }
        }

        Log.Warning($"Audio Source Pool passed limit of {AUDIOPOOLSIZE}, stealing sound from first source");
        return mAudioSourcePool[mSoundIndex++ % AUDIOPOOLSIZE];
    }
}
