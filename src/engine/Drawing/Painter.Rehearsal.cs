using SkiaSharp;

namespace Marrowick.Engine;

// The first use of a way of drawing makes the driver compile it, and the first sight of a text has it painted. Both are done
// ahead, one in each picture, so that a win's first frame does not stall.
public sealed partial class Painter
{
    /// <summary>The pictures that are left alone after the start, so that rehearsing does not delay the first scene.</summary>
    private const int QuietPictures = 30;

    private readonly Queue<Label> _unpainted = new();
    private Queue<Action<Sprite>>? _unrehearsed;
    private int _pictures;

    /// <returns>Whether it drew on the canvas.</returns>
    private bool Rehearse()
    {
        if (++_pictures < QuietPictures) return false;
        if ((_unrehearsed ??= new(Ways())).Count > 0 && _textures.AnySprite is { } sprite)
        {
            _state = new DrawState { Matrix = Matrix3x2.CreateTranslation(8, 8), Color = Color.White, Clip = -1 };
            (_additive, _place) = (false, int.MaxValue);
            _canvas.Save();
            Place(_state.Matrix);
            _unrehearsed.Dequeue()(sprite);
            _canvas.Restore();

            // Sent now, or it would be dropped as hidden by the clearing that follows.
            _context?.Flush();
            return true;
        }
        else if (_unpainted.TryDequeue(out var label) && label.Exists())
        {
            if (label.Number is not null) _letterings.Digits(label);
            else if (label.Text.Length > 0) _letterings.Text(label, label.Text);
        }

        return false;
    }

    private IEnumerable<Action<Sprite>> Ways()
    {
        Action<Sprite>[] draws =
        [
            sprite => DrawImage(sprite, sprite.Size, new(0.5f), 1, default),
            sprite => DrawImage(sprite, sprite.Size / 8, new(0.5f), 1, default),
            sprite => DrawParticles([sprite], [new Particle(0, default, sprite.Size.X, 30, Color.White)]),
            sprite => DrawMesh(ShineBand.At(0.5f), SKRect.Create(1, 1), sprite),
        ];
        var (tint, faded) = (new Color(1, 0.5f, 0), Color.White.WithAlpha(0.5f));
        return
            from look in new[]
            {
                (faded, false, false, 0f), (faded, true, false, 0f), (tint, false, false, 0f), (tint, true, false, 0f), (Color.White, false, true, 0f),
                (Color.White, false, false, 0.5f), (tint, false, false, 0.5f), (tint, true, false, 0.5f),
            }
            from draw in draws
            select (Action<Sprite>)(sprite =>
            {
                (_state.Color, _additive, _state.Greyed, _state.Glow) = look;
                draw(sprite);
            });
    }
}
