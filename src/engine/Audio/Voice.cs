namespace Marrowick.Engine;

/// <summary>
/// Plays one clip at a time. Whether it plays and how far it has come are worked out from the stage's real clock when
/// asked, so they cost nothing per frame and never depend on the audio device.
/// </summary>
public sealed class Voice(Mixer mixer)
{
    private readonly Stage _stage = Stage.Current;
    private Playhead? _playhead;
    private bool _running;

    // The voice was markPosition seconds into its clip when the clock read markTime.
    private double _markPosition;
    private double _markTime;

    /// <summary>Giving the voice another clip stops it. No clip is silence of length 0.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            PassSettings();
        }
    } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = Math.Max(value, 0);
            PassSettings();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            PassSettings();
        }
    }

    /// <summary>A muted voice plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            PassSettings();
        }
    }

    /// <summary>False when stopped, paused or past the end of the clip.</summary>
    public bool IsPlaying => _running && (Loop || Travelled < Length);

    /// <summary>The play position in seconds; 0 again once the clip has ended.</summary>
    public float Time
    {
        get => (float)Position;
        set
        {
            Mark();
            _markPosition = Math.Clamp(value, 0, Length);
            if (_running)
            {
                Sound();
            }
        }
    }

    private double Length => Clip?.Seconds ?? 0;

    private double Travelled => _markPosition + (_stage.RealTime - _markTime) * Pitch;

    private double Position => !_running ? _markPosition : IsPlaying ? Travelled % Length : 0;

    /// <summary>Goes on from where the voice was paused or placed; a voice that is playing starts its clip again.</summary>
    public void Play()
    {
        if (_running)
        {
            _markPosition = 0;
        }

        _markTime = _stage.RealTime;
        _running = Length > 0;
        Sound();
    }

    public void Pause()
    {
        Mark();
        _running = false;
        Sound();
    }

    public void Stop()
    {
        _markPosition = 0;
        _running = false;
        Sound();
    }

    /// <summary>Books the time played so far, before a change to the way that time counts.</summary>
    private void Mark()
    {
        (_markPosition, _running) = (Position, IsPlaying);
        _markTime = _stage.RealTime;
    }

    /// <summary>Has the device drop what it played of this voice and, if the voice runs, take it up at the mark.</summary>
    private void Sound()
    {
        _playhead?.Release();
        _playhead = null;
        if (_running && mixer.HasDevice && Clip is not null)
        {
            _playhead = new Playhead(mixer.Decode(Clip), _markPosition);
            PassSettings();
            mixer.Add(_playhead);
        }
    }

    private void PassSettings()
    {
        if (_playhead is not null)
        {
            _playhead.Volume = Mute ? 0 : Volume;
            _playhead.Pitch = Pitch;
            _playhead.Loop = Loop;
        }
    }
}
