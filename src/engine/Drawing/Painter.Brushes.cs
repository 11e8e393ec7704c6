using System.Numerics;
using SkiaSharp;

namespace Marrowick.Engine;

public sealed partial class Painter
{
    /// <summary>Below this many screen pixels to a texture pixel, plain filtering sparkles and mipmaps are worth their cost.</summary>
    private const float MipmapBelow = 0.42f;
    private const float FaintestGlow = 0.01f;

    /// <summary>A share of a side this close to either end is taken to be that end.</summary>
    private const float EdgeShare = 1e-4f;

    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Meshes kept for tinted pictures in pieces; past this many, they are all made afresh.</summary>
    private const int MostMeshes = 400;

    private readonly SKPaint _paint = new();
    private readonly List<(SKRect Source, SKRect Target)> _quads = [];
    private readonly Dictionary<(Texture, SKRect, Vector2), (SKVertices? Vertices, SKRect[] Targets)> _meshes = [];
    private (SKRect[] Cells, SKRotationScaleMatrix[] Transforms, SKColor[] Colors)?[] _swarms = [];
    private readonly Tints _tints = new();
    private DrawState _state;
    private bool _additive;

    private float Magnification => MathF.Sqrt(MathF.Abs(_state.Matrix.GetDeterminant()));

    internal void DrawBox(Vector2 size, float radius)
    {
        if (_measuring)
        {
            Note(size, new Vector2(radius, 0));
            Touch(Centred(size));
            return;
        }

        var paint = Brush(Color.White);
        (paint.Color, paint.IsAntialias) = (_state.Color.ToSkia(), radius > 0);
        for (var pieces = Uncovered(Centred(size)); pieces.Next();)
        {
            _canvas.DrawRoundRect(Centred(size), radius, radius, paint);
            Count(Centred(size));
        }

        paint.IsAntialias = false;
    }

    internal void DrawImage(Sprite sprite, Vector2 size, Vector2 pivot, float fill, FillFrom from)
    {
        var target = Around(pivot, size);
        if (_measuring)
        {
            // What lies outside the screen or its clips is not drawn, and need not be decoded.
            var shown = OnScreen(target).IntersectsWith(_within) ? _textures[sprite] : null;
            Note(shown);
            Note(size, pivot);
            Note(fill, (float)from);
            if (shown is not null) Touch(target);
            return;
        }

        if (_canvas.QuickReject(target) || _textures[sprite] is not { } texture) return;
        if (fill < 1)
        {
            _canvas.Save();
            FillClip.Apply(_canvas, target, fill, from);
        }

        for (var pieces = Uncovered(target); pieces.Next();) DrawLit(texture, target, size == sprite.Size ? default : sprite.Border, sprite.Size);
        if (fill < 1) _canvas.Restore();
    }

    internal void DrawText(Label label, string text)
    {
        var lettering = _letterings.Text(label, text);
        if (_measuring)
        {
            Note(lettering);
            if (lettering.Texture is not null) Touch(lettering.Bounds);
        }
        else if (lettering.Texture is { } texture)
        {
            DrawLit(texture, lettering.Bounds, default, default);
        }
    }

    internal void DrawNumber(Label label, ReadOnlySpan<char> text)
    {
        if (_letterings.Digits(label) is not { Texture: { } texture } digits) return;
        var (width, box) = (digits.Width(text), TextLayout.Unbounded(label.Size));
        var scale = MathF.Min(1, MathF.Min(box.X / width, box.Y / label.Style.Size));
        if (_measuring)
        {
            Note(digits);
            Note(label.Size, new Vector2((float)label.Align, text.Length));
            foreach (var character in text) _looks.Values.Add(character);
        }

        var paint = Brush(_state.Color);
        for (var row = 0; row < (_measuring ? 1 : 2); row++)
        {
            var x = TextLayout.LeftEdge(label.Align, label.Size.X, width * scale);
            foreach (var character in text)
            {
                var (source, target) = digits.Cell(character, row, ref x, scale);
                if (_measuring) Touch(target);
                else Blit(texture, source, target, Plain, paint);
            }
        }
    }

    /// <param name="area">Where the vertices lie, in the node's space with y down.</param>
    internal void DrawMesh(SKVertices vertices, SKRect area, Sprite? sprite)
    {
        if (_measuring)
        {
            Note(vertices);
            Note(sprite is null ? null : _textures[sprite]);
            Touch(area);
            return;
        }

        var paint = Brush(_state.Color);
        paint.Shader = sprite is null ? null : _textures[sprite]?.Shader;
        _canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    /// <summary>All of a node's particles at once, which the graphics card takes as one drawing.</summary>
    internal void DrawParticles(IReadOnlyList<Sprite?> sprites, ReadOnlySpan<Particle> particles)
    {
        if (particles.IsEmpty || _textures.SheetOf(sprites) is not { } sheet) return;
        if (_measuring)
        {
            MeasureParticles(sheet, particles);
            return;
        }


        // The drawing takes whole arrays, so they are kept between pictures, a power of two long, and the rest is left empty.
        var size = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)particles.Length));
        if (size >= _swarms.Length) Array.Resize(ref _swarms, size + 1);
        var (cells, transforms, colors) = _swarms[size] ??= (new SKRect[1 << size], new SKRotationScaleMatrix[1 << size], new SKColor[1 << size]);
        var length = cells.Length;
        var (count, widest) = (0, 0f);
        foreach (var particle in particles)
        {
            var cell = sheet.Cells[particle.Frame];
            if (cell.IsEmpty) continue;

            // The cell's pixels, turned about the particle's centre, in the node's space with y down as the canvas has it.
            var (scale, (sin, cos)) = (particle.Width / cell.Width, MathF.SinCos(float.DegreesToRadians(particle.Degrees)));
            var half = new Vector2(particle.Width, cell.Height * scale) / 2;
            transforms[count] = new SKRotationScaleMatrix(
                scale * cos, -scale * sin, particle.Position.X - (cos * half.X) - (sin * half.Y), -particle.Position.Y + (sin * half.X) - (cos * half.Y));
            (cells[count], colors[count]) = (cell, (particle.Color * _state.Color).ToSkia());
            widest = MathF.Max(widest, scale);
            Count(Centred(half * 2) with { Location = new SKPoint(particle.Position.X - half.X, -particle.Position.Y - half.Y) });
            count++;
        }

        if (count == 0) return;
        Array.Clear(transforms, count, length - count);
        Array.Clear(colors, count, length - count);
        Array.Fill(cells, cells[0], count, length - count);
        var paint = Brush(Color.White);
        paint.ColorFilter = _state.Greyed ? _tints.For(Color.White, greyed: true) : null;
        var reduced = Magnification * widest < MipmapBelow;
        _canvas.DrawAtlas(reduced ? sheet.Texture.Reduced() : sheet.Texture.Image, cells, transforms, colors, SKBlendMode.Modulate, reduced ? Mipmapped : Plain, paint);
    }

    private void MeasureParticles(Sheet sheet, ReadOnlySpan<Particle> particles)
    {
        Note(sheet);
        foreach (var particle in particles)
        {
            var cell = sheet.Cells[particle.Frame];
            if (cell.IsEmpty) continue;
            Note(particle.Position, new Vector2(particle.Width, particle.Degrees));
            Note(particle.Color);
            _looks.Values.Add(particle.Frame);

            // However it is turned, it stays within the circle through its corners.
            var reach = particle.Width / 2 * MathF.Sqrt(1 + MathF.Pow(cell.Height / cell.Width, 2));
            Touch(SKRect.Create(particle.Position.X - reach, -particle.Position.Y - reach, 2 * reach, 2 * reach));
        }
    }

    private static SKRect Centred(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    private static SKRect Around(Vector2 pivot, Vector2 size) => SKRect.Create(-pivot.X * size.X, (pivot.Y - 1) * size.Y, size.X, size.Y);

    /// <summary>
    /// A share of a rectangle. Each edge is found from its own share alone, and lands exactly on the whole's edge when it
    /// reaches it, so that pieces which meet in shares meet in pixels: an edge a hair either side of a pixel's centre leaves a gap.
    /// </summary>
    private static SKRect Share(SKRect whole, SKRect share) => new(
        Along(whole.Left, whole.Right, share.Left), Along(whole.Top, whole.Bottom, share.Top),
        Along(whole.Left, whole.Right, share.Right), Along(whole.Top, whole.Bottom, share.Bottom));

    private static float Along(float from, float to, float share) =>
        share <= EdgeShare ? from : share >= 1 - EdgeShare ? to : from + ((to - from) * share);

    /// <summary>Where a rectangle lies within another, in shares of its size.</summary>
    private static SKRect Unshare(SKRect whole, SKRect part) => new(
        (part.Left - whole.Left) / whole.Width, (part.Top - whole.Top) / whole.Height,
        (part.Right - whole.Left) / whole.Width, (part.Bottom - whole.Top) / whole.Height);

    /// <summary>The corners keep their shape: they shrink together if the box is too small for them, and follow a side with no border.</summary>
    private static Vector2 DrawnBorder(SKRect target, Vector2 border, Vector2 ownSize)
    {
        var shrink = MathF.Min(
            border.X > 0 ? target.Width / (2 * border.X) : float.MaxValue,
            border.Y > 0 ? target.Height / (2 * border.Y) : float.MaxValue);
        var follow = border.Y == 0 ? target.Height / ownSize.Y : border.X == 0 ? MathF.Min(1, target.Width / ownSize.X) : 1;
        return border * MathF.Min(shrink, follow);
    }

    /// <summary>The picture in its glow, then the band of light that sweeps it.</summary>
    private void DrawLit(Texture texture, SKRect target, Vector2 border, Vector2 ownSize)
    {
        var paint = Brush(_state.Color);
        if (_state.Glow > FaintestGlow) paint.ColorFilter = _tints.For(_state.Color, _state.Greyed, _state.Glow);
        Stamp(texture, target, border, ownSize, paint);
        if (_state.Shine is <= 0 or >= 1 || _state.Greyed) return;

        paint = Light(1);
        paint.Shader = texture.Shader;
        _canvas.Save();
        _canvas.Translate(target.Left, target.Top);
        _canvas.Scale(target.Width, target.Height);
        _canvas.DrawVertices(ShineBand.At(_state.Shine), SKBlendMode.Modulate, paint);
        _canvas.Restore();
        paint.Shader = null;
    }

    private void Stamp(Texture texture, SKRect target, SKPaint paint)
    {
        var sampling = Sampling(texture, target);
        if (texture.Silhouette.Patches.Length > 1 && Batched(texture, target, default, default, sampling, paint)) return;
        foreach (var patch in texture.Silhouette.Patches)
        {
            Blit(texture, Share(SKRect.Create(texture.Size.X, texture.Size.Y), patch), Share(target, patch), sampling, paint);
        }
    }

    private void Blit(Texture texture, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        _canvas.DrawImage(sampling.Mipmap == SKMipmapMode.None ? texture.Image : texture.Reduced(), source, target, sampling, paint);
        Count(target);
    }

    /// <summary>
    /// A tinted or glowing picture in pieces is drawn as one mesh: the card takes untinted pieces together by itself, but each
    /// tinted one on its own. Shrunk pictures, which want their reductions, are left to be drawn piece by piece.
    /// </summary>
    private bool Batched(Texture texture, SKRect target, Vector2 border, Vector2 ownSize, SKSamplingOptions sampling, SKPaint paint)
    {
        if (paint.ColorFilter is null || sampling.Mipmap != SKMipmapMode.None) return false;
        if (_meshes.Count > MostMeshes) ForgetMeshes();
        var key = (texture, target, border);
        if (!_meshes.TryGetValue(key, out var mesh))
        {
            _quads.Clear();
            if (border == default) Patches(texture, target);
            else Slices(texture, target, border, ownSize);
            _meshes[key] = mesh = (Quads.Mesh(_quads, texture.Size), [.. _quads.Select(quad => quad.Target)]);
        }

        if (mesh.Vertices is null) return true;
        paint.Shader = texture.Shader;
        _canvas.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        foreach (var quad in mesh.Targets) Count(quad);
        return true;
    }

    private void Patches(Texture texture, SKRect target)
    {
        foreach (var patch in texture.Silhouette.Patches) _quads.Add((Share(SKRect.Create(texture.Size.X, texture.Size.Y), patch), Share(target, patch)));
    }

    private void ForgetMeshes()
    {
        foreach (var (vertices, _) in _meshes.Values) vertices?.Dispose();
        _meshes.Clear();
    }

    private void Stamp(Texture texture, SKRect target, Vector2 border, Vector2 ownSize, SKPaint paint)
    {
        if (border == default)
        {
            Stamp(texture, target, paint);
            return;
        }

        if (Batched(texture, target, border, ownSize, Plain, paint)) return;
        _quads.Clear();
        Slices(texture, target, border, ownSize);
        foreach (var (source, onScreen) in _quads) Blit(texture, source, onScreen, Plain, paint);
    }

    /// <summary>The slices of a picture stretched by its borders, each as its part of the texture and its place.</summary>
    private void Slices(Texture texture, SKRect target, Vector2 border, Vector2 ownSize)
    {
        var (inTexture, onStage) = (border * texture.Size / ownSize, DrawnBorder(target, border, ownSize));
        ReadOnlySpan<float> u = [0, inTexture.X, texture.Size.X - inTexture.X, texture.Size.X];
        ReadOnlySpan<float> v = [0, inTexture.Y, texture.Size.Y - inTexture.Y, texture.Size.Y];
        ReadOnlySpan<float> x = [target.Left, target.Left + onStage.X, target.Right - onStage.X, target.Right];
        ReadOnlySpan<float> y = [target.Top, target.Top + onStage.Y, target.Bottom - onStage.Y, target.Bottom];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            if (x[column] >= x[column + 1] || y[row] >= y[row + 1]) continue;
            var source = new SKRect(u[column], v[row], MathF.Max(u[column + 1], u[column] + 0.01f), MathF.Max(v[row + 1], v[row] + 0.01f));
            var onScreen = new SKRect(x[column], y[row], x[column + 1], y[row + 1]);
            if (texture.Silhouette.Slices?[slice] is not { } drawn)
            {
                _quads.Add((source, onScreen));
                continue;
            }

            // Only the part of the slice that has anything to draw: the middle of a frame has nothing.
            if (drawn.IsEmpty) continue;
            var part = Unshare(Unshare(SKRect.Create(texture.Size.X, texture.Size.Y), source), drawn);
            _quads.Add((Share(source, part), Share(onScreen, part)));
        }
    }

    private SKSamplingOptions Sampling(Texture texture, SKRect target) =>
        Magnification * MathF.Max(target.Width / texture.Size.X, target.Height / texture.Size.Y) < MipmapBelow ? Mipmapped : Plain;

    private SKPaint Brush(Color color)
    {
        _paint.Color = SKColors.White.WithAlpha(color.ToSkia().Alpha);
        _paint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.ColorFilter = _tints.For(color, _state.Greyed);
        return _paint;
    }

    private SKPaint Light(float strength)
    {
        Brush(_state.Color.WithAlpha(_state.Color.A * strength)).BlendMode = SKBlendMode.Plus;
        return _paint;
    }
}
