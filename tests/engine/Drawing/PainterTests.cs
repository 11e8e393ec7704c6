using Marrowick.Desktop;
using SkiaSharp;

namespace Marrowick.Tests;

public sealed class PainterTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Stage _stage = new(1);

    [Fact]
    public void OrderClipAndMotionDecideThePixels()
    {
        _stage.Root.Add(new Node { Clip = Clip.Rectangle(new(100)), Children = [new Box { Size = new(400), Color = Red, SortingOrder = 1 }] });
        _stage.Root.Add(new Box { Size = new(200), Color = Blue, Motion = Motion.Once(1).Y(0, 50) });
        _stage.Run(2);

        using var picture = Render();
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], new[] { 0, 140, -70 }.Select(y => picture.GetPixel(640, 360 - y)));
    }

    [Theory]
    [InlineData("number")]
    [InlineData("text")]
    [InlineData("wrapped")]
    public void TextShrinksIntoItsBox(string kind)
    {
        Assets.Add(Bundle.Open(Path.Combine(LaunchOptions.ContentFolder, "android", "common")));
        var label = _stage.Root.Add(new Label("Many words that need <size=60>much</size> more room than this", new("bold", 48)));
        (label.Size, label.Rich, label.Wraps) = (new(200, 80), true, kind == "wrapped");
        if (kind == "number") label.SetNumber(100_000_000_000);

        using var picture = Render();
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128).Select(pixel => Math.DivRem(pixel.Index, picture.Width)).ToList();
        Assert.InRange(lit.Max(at => at.Remainder) - lit.Min(at => at.Remainder), 150, 200);
        Assert.InRange(lit.Max(at => at.Quotient) - lit.Min(at => at.Quotient), kind == "wrapped" ? 45 : 5, 80);
    }

    private SKBitmap Render()
    {
        using var painter = new Painter();
        return painter.Render(_stage, new Viewport(1280, 720));
    }
}
