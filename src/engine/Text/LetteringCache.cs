namespace Marrowick.Engine;

/// <summary>Keeps painted text, and shares it between labels that look the same.</summary>
internal sealed class LetteringCache(TextureStore textures)
{
    /// <summary>Once there are too many texts, those not drawn for this many pictures go. Digits stay until the scene changes.</summary>
    private const int Patience = 60;
    private const int TooMany = 250;

    private readonly Dictionary<TextRequest, Lettering> _painted = [];
    private float _pixelsPerUnit;
    private long _picture;

    public void BeginPicture(float pixelsPerUnit)
    {
        // Steps of a quarter, so that dragging the window's edge does not repaint everything in every frame.
        var stepped = MathF.Max(1, MathF.Ceiling((pixelsPerUnit * 4) - 0.01f) / 4);
        if (stepped != _pixelsPerUnit) Clear();
        _pixelsPerUnit = stepped;
        if (++_picture % Patience == 0 && _painted.Count > TooMany) Drop(drawnBefore: _picture - Patience, digitsToo: false);
    }

    public Lettering Text(Label label, string text) => For(label, new(text, label.Style, label.Size, label.Align, label.Wraps, label.Rich));

    public DigitStrip Digits(Label label) => (DigitStrip)For(label, DigitStrip.RequestFor(label.Style));

    public void Clear() => Drop(long.MaxValue, digitsToo: true);

    private Lettering For(Label label, TextRequest request)
    {
        var lettering = label.Lettering;
        if ((lettering is not { LastDrawn: >= 0 } || lettering.Request != request) && !_painted.TryGetValue(request, out lettering))
        {
            _painted[request] = lettering = request.Text.Length == 0
                ? DigitStrip.Paint(request.Style, _pixelsPerUnit, textures)
                : Lettering.Paint(request, _pixelsPerUnit, textures);
        }

        lettering.LastDrawn = _picture;
        return label.Lettering = lettering;
    }

    private void Drop(long drawnBefore, bool digitsToo)
    {
        foreach (var (request, lettering) in _painted)
        {
            if (lettering.LastDrawn >= drawnBefore || (lettering is DigitStrip && !digitsToo)) continue;
            lettering.LastDrawn = -1;
            lettering.Texture?.Dispose();
            _painted.Remove(request);
        }
    }
}
