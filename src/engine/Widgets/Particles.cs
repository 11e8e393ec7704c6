using System.Runtime.InteropServices;

namespace Marrowick.Engine;

/// <summary>One particle in one picture: which of its node's sprites, where its centre is, how wide, how turned and how lit.</summary>
internal readonly record struct Particle(int Frame, Vector2 Position, float Width, float Degrees, Color Color);

/// <summary>
/// A stream or burst of small pictures, from the node's activation or <see cref="Play"/>. Each particle is a function of its
/// number and age, so the system keeps no state and costs nothing unless it is drawn. They start anywhere in the node's size.
/// </summary>
public sealed class Particles(IReadOnlyList<Sprite?> sprites) : Visual("Particles")
{
    private readonly List<Particle> _flying = [];
    private double _playedAt;
    private double _stoppedAt = double.MaxValue;

    public Particles(params string[] sprites) : this([.. sprites.Select(Sprite.Named)]) { }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles all at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds for which the stream runs.</summary>
    public float Duration { get; set; } = float.MaxValue;

    /// <summary>Starts as if it had been running for long.</summary>
    public bool Prewarmed { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The directions of flight in degrees; 90 is up.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>A particle's width at its birth.</summary>
    public (float Min, float Max) Width { get; init; } = (24, 24);

    /// <summary>Degrees a second. A particle that turns also starts at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    public float EndScale { get; init; } = 1;

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.3f);

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Above 0, the sprites are the frames of an animation; otherwise each particle takes one.</summary>
    public float FramesPerSecond { get; init; }

    internal override IEnumerable<Sprite?> Sprites => sprites;

    public void Play() => (_playedAt, _stoppedAt) = (Clock.Time, double.MaxValue);

    /// <summary>Ends the stream until the next play or activation; the particles in flight live on.</summary>
    public void Stop() => _stoppedAt = Clock.Time;

    internal override void Draw(Painter painter)
    {
        if (sprites.Count == 0) return;
        var start = Math.Max(_playedAt, ActivatedAt);
        var elapsed = Clock.Time - start + (Prewarmed ? Life.Max : 0);
        var salt = (uint)BitConverter.SingleToInt32Bits((float)start + X + (Y * 7) + Rate);
        _flying.Clear();
        for (var i = 0; i < Burst && elapsed < Life.Max; i++) Add(new Dice(salt + (uint)~i), (float)elapsed);
        if (Rate > 0)
        {
            var emitted = Math.Min(Duration, elapsed - (_stoppedAt < start ? 0 : Math.Max(0, Clock.Time - _stoppedAt)));
            for (var i = (long)Math.Max(0, (elapsed - Life.Max) * Rate); i < emitted * Rate; i++)
            {
                Add(new Dice(salt + (uint)i), (float)(elapsed - (i / (double)Rate)));
            }
        }

        painter.DrawParticles(sprites, CollectionsMarshal.AsSpan(_flying));
    }

    private void Add(Dice dice, float age)
    {
        var t = age / dice.In(Life);
        if (t >= 1) return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.In(Angle)));
        var travel = dice.In(Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var position = (new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f) * Size) + (new Vector2(cos, sin) * travel) + (Gravity * (age * age / 2));
        position.X += Sway * MathF.Sin((age * (1 + (2 * dice.Next()))) + (dice.Next() * MathF.Tau));

        var degrees = Spin == default ? 0 : (dice.Next() * 360) + (dice.In(Spin) * age);
        var width = dice.In(Width) * float.Lerp(1, EndScale, t);
        var color = Colors[(int)(dice.Next() * Colors.Count)];
        var alpha = MathF.Min(Fade.In > 0 ? t / Fade.In : 1, Fade.Out > 0 ? (1 - t) / Fade.Out : 1);
        var frame = (int)((dice.Next() * sprites.Count) + (age * FramesPerSecond)) % sprites.Count;
        _flying.Add(new(frame, position, width, degrees, color.WithAlpha(color.A * MathF.Min(1, alpha))));
    }

    /// <summary>The same numbers for the same particle in every picture, without touching the game's own draws.</summary>
    private struct Dice(uint seed)
    {
        private uint _state = seed * 0x85EBCA6B;

        public float Next()
        {
            var bits = _state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
            bits = (bits ^ (bits >> 15)) * 0x846CA68B;
            return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
        }

        public float In((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());
    }
}
