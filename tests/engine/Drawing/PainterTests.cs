using Marrowick.Desktop;
using Marrowick.Tool;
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

    /// <summary>On black, glowing by a share lights a picture as drawing it once more in that share of added light would.</summary>
    [Theory]
    [InlineData(0x66, 0xFF, 0x99)]
    [InlineData(0xFF, 0x80, 0xBF)]
    public void GlowAddsLight(int grey, int alpha, int lit)
    {
        _stage.Root.Add(new Image(Flat("flat", new SKColor((byte)grey, (byte)grey, (byte)grey, (byte)alpha), 64)) { Motion = new Motion(1).Glow(0.5f, 0.5f) });
        _stage.Run(0.1f);

        using var picture = Render();
        Assert.InRange(picture.GetPixel(640, 360).Red, lit - 3, lit + 3);
    }

    [Fact]
    public void AParticleIsDrawnAtItsPlaceAndShape()
    {
        _stage.Root.Add(new Particles([Flat("bar", SKColors.White, 64, 16)])
        {
            Position = new(200, 0),
            Burst = 1,
            Life = (5, 5),
            Speed = (500, 500),
            Angle = (90, 90),
            Width = (128, 128),
            Fade = (0, 0),
            Colors = [Blue],
        });
        _stage.Run(0.2f);

        using var picture = Render();
        bool Lit(int x, int y) => picture.GetPixel(640 + x, 360 - y) == SKColors.Blue;
        Assert.Equal([true, true, true, false, false], new[] { Lit(200, 100), Lit(250, 100), Lit(150, 100), Lit(200, 130), Lit(270, 100) });
    }

    /// <summary>Only what a frame's slices hold is drawn, whether it is drawn as it is or tinted and glowing, which takes another way.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameKeepsItsSidesAndShowsWhatIsInside(bool lit)
    {
        Assets.Add(Bundle.Open(Path.Combine(LaunchOptions.ContentFolder, "android", "common")));
        _stage.Root.Add(new Box { Size = new(300), Color = Red });
        var frame = _stage.Root.Add(new Image("win/frame") { Size = new(400, 300) });
        if (lit) (frame.Color, frame.Motion) = (new Color(1, 1, 0.6f), new Motion(1).Glow(0.4f, 0.4f));
        _stage.Run(0.1f);

        using var picture = Render();
        Assert.Equal(SKColors.Red, picture.GetPixel(640, 360));
        int Brightest(IEnumerable<(int X, int Y)> along) => along.Max(at => (int)picture.GetPixel(at.X, at.Y).Green);
        Assert.All(
            new[]
            {
                Brightest(Enumerable.Range(440, 40).Select(x => (x, 360))),
                Brightest(Enumerable.Range(800, 40).Select(x => (x, 360))),
                Brightest(Enumerable.Range(210, 40).Select(y => (640, y))),
                Brightest(Enumerable.Range(470, 40).Select(y => (640, y))),
            },
            side => Assert.True(side > 200, $"A side of the frame is missing: its brightest green is {side}."));
    }

    /// <summary>
    /// A picture stretched by its borders hides what is behind it, so a gap between its slices would show a line of black: here a
    /// place and size at which the edge between two slices once fell either side of a pixel's centre.
    /// </summary>
    [Fact]
    public void StretchedSlicesMeet()
    {
        Assets.Add(Bundle.Open(Path.Combine(LaunchOptions.ContentFolder, "android", "common")));
        _stage.Root.Add(new Box { Size = new(1280, 720), Color = Red });
        _stage.Root.Add(new Image("ui/button-purple", -130, -140) { Size = new(230, 66) });

        using var picture = Render(1920, 1080);
        var gaps = Enumerable.Range(600, 330).Where(x => picture.GetPixel(x, 783) is { Green: < 20 } and ({ Red: > 200 } or { Red: < 20 })).ToList();
        Assert.True(gaps.Count == 0, $"The slices leave a gap at x = {string.Join(", ", gaps)}.");
    }

    /// <summary>An opaque picture hides what lies behind it, but where a clip cuts it off, what lies behind is still drawn.</summary>
    [Fact]
    public void AClippedPictureHidesOnlyWhatItShows()
    {
        _stage.Root.Add(new Image(Flat("behind", SKColors.Blue, 600)));
        _stage.Root.Add(new Node { Clip = Clip.Rectangle(new(200)), Children = [new Image(Flat("front", SKColors.Red, 400))] });

        using var picture = Render();
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue], new[] { 0, 95, 105, 190 }.Select(x => picture.GetPixel(640 + x, 360)));
    }

    /// <summary>A picture drawn over the last where it changed is the picture drawn whole, through a spin, its win show and a window that opens.</summary>
    [Fact]
    public void AKeptPictureIsThePictureDrawnWhole()
    {
        using var game = HeadlessGame.In("Ocean");
        var viewport = new Viewport(640, 360);
        using Painter kept = new(keepsPicture: true), whole = new();
        game.Run(2);
        kept.Render(game.Stage, viewport).Dispose();

        game.Spin("A A Wild K Crab", "Ten J Q J Ten", "Q K Q Ten J");
        var differences = new List<string>();
        for (var frame = 0; frame < 150 && differences.Count < 3; frame++)
        {
            game.Run(frame < 100 ? 0.05f : 0.4f);
            if (frame == 120) game.Click(game.Scene.btnPayTable);
            using SKBitmap drawn = kept.Render(game.Stage, viewport), expected = whole.Render(game.Stage, viewport);
            var wrong = drawn.Pixels.Zip(expected.Pixels).Count(pair => Far(pair.First, pair.Second));
            if (wrong > 0) differences.Add($"{wrong} pixels at frame {frame}");
        }

        Assert.Empty(differences);

        static bool Far(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) > 2 || Math.Abs(a.Green - b.Green) > 2 || Math.Abs(a.Blue - b.Blue) > 2;
    }

    /// <summary>Only what moved is drawn again; nodes that swap places are drawn again too, where they overlap.</summary>
    [Fact]
    public void AKeptPictureDrawsOnlyWhatChanged()
    {
        _stage.Root.Add(new Image(Flat("backdrop", SKColors.Gray, 1280, 720)));
        var (red, blue) = (new Box { Size = new(100), Color = Red }, new Box { Size = new(100), Color = Blue, Position = new(50, 0) });
        _stage.Root.Add(red);
        _stage.Root.Add(blue);
        var moving = _stage.Root.Add(new Box { Size = new(40), Position = new(-400, 0) });
        using var kept = new Painter(keepsPicture: true);
        var viewport = new Viewport(1280, 720);
        kept.Render(_stage, viewport).Dispose();

        moving.Position = new(-380, 0);
        kept.Render(_stage, viewport).Dispose();
        Assert.InRange(kept.Overdraw, 0.001f, 0.02f);

        moving.Active = false;
        red.SortingOrder = 1;
        using var swapped = kept.Render(_stage, viewport);
        Assert.Equal(SKColors.Red, swapped.GetPixel(640 + 25, 360));
        kept.Render(_stage, viewport).Dispose();
        Assert.Equal(0, kept.Overdraw);
    }

    /// <summary>A lamp that switches between levels is drawn again only as it switches.</summary>
    [Fact]
    public void AMotionInStepsChangesThePictureOnlyAtEachStep()
    {
        _stage.Root.Add(new Image(Flat("backdrop", SKColors.Gray, 1280, 720)));
        _stage.Root.Add(new Box { Size = new(100), Color = Red, Motion = new Motion(1).Alpha(0.3f, 1, 0.3f).Steps(2) });
        using var kept = new Painter(keepsPicture: true);
        var viewport = new Viewport(1280, 720);
        kept.Render(_stage, viewport).Dispose();
        _stage.Run(0.05f);
        var overdraws = new List<float>();
        foreach (var _ in Enumerable.Range(0, 10))
        {
            kept.Render(_stage, viewport).Dispose();
            overdraws.Add(kept.Overdraw);
            _stage.Run(0.1f);
        }

        Assert.Equal([0, 0, 0, 0, 0], overdraws[..5]);
        Assert.True(overdraws[5] > 0);
        Assert.Equal([0, 0, 0, 0], overdraws[6..]);
    }

    /// <summary>
    /// Behind a veil, only what changes there is drawn again: a window that moves over it is drawn over a copy, and what it
    /// hid is there when it moves away.
    /// </summary>
    [Fact]
    public void WhatLiesBehindAVeilIsKeptApart()
    {
        _stage.Root.Add(new Image(Flat("backdrop", SKColors.Gray, 1280, 720)));
        var under = _stage.Root.Add(new Box { Size = new(60), Color = Red, Position = new(-500, 200) });
        _stage.Root.Add(Box.Veil(0.5f));
        var window = _stage.Root.Add(new Image(Flat("window", SKColors.White, 400, 300)));
        using Painter kept = new(keepsPicture: true), whole = new();
        var viewport = new Viewport(1280, 720);
        var (overdraws, differences) = (new List<float>(), new List<string>());
        foreach (var (x, underX) in new[] { (0, -500), (30, -500), (30, -500), (30, -460), (400, -420), (400, -420) })
        {
            (window.Position, under.Position) = (new(x, 0), new(underX, 200));
            using SKBitmap drawn = kept.Render(_stage, viewport), expected = whole.Render(_stage, viewport);
            overdraws.Add(kept.Overdraw);
            if (!drawn.Pixels.SequenceEqual(expected.Pixels)) differences.Add($"window at {x}, box behind at {underX}");
        }

        // Moving the window fills only its own pixels; moving the box behind it, only a little more than the box's.
        Assert.Empty(differences);
        Assert.InRange(overdraws[1], 0.12f, 0.15f);
        Assert.InRange(overdraws[3], 0.001f, 0.03f);
        Assert.Equal(0, overdraws[5]);
    }

    /// <summary>
    /// A picture held in reserve is not decoded with the rest of the scene, but once it is called for; and let go when it has been
    /// dismissed and has not been drawn for a while. Its file is spoilt once it has been decoded, so that decoding it again fails.
    /// </summary>
    [Fact]
    public void APictureInReserveIsDecodedWhenCalledForAndLetGoWhenOffTheScreen()
    {
        var file = FlatFile(SKColors.Red, 64);
        var reserved = Sprite.FromBytes("reserved", file)!;
        _stage.Root.Add(new Image(Flat("shown", SKColors.Blue, 64)));
        var image = _stage.Root.Add(new Image(reserved) { Active = false });
        _stage.Reserve.Hold([reserved]);
        using var painter = new Painter(keepsPicture: true);
        using var picture = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(picture);
        void Picture()
        {
            _stage.Step();
            painter.Prepare(_stage, new Viewport(1280, 720));
            painter.Draw(_stage, canvas, new Viewport(1280, 720));
        }

        bool HeldAfter(int frames)
        {
            for (var frame = 0; frame < frames; frame++) Picture();
            return painter.Holds(reserved);
        }

        Assert.False(HeldAfter(60));
        _stage.Reserve.Call([reserved]);

        // It is decoded in the background, which may wait behind other work.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!painter.Holds(reserved) && DateTime.UtcNow < deadline)
        {
            Picture();
            Thread.Sleep(2);
        }

        Assert.True(painter.Holds(reserved));
        Array.Clear(file);
        image.Active = true;
        _stage.Reserve.Dismiss([reserved]);
        Assert.True(HeldAfter(300));
        image.Active = false;
        Assert.False(HeldAfter(300));
    }

    /// <summary>A picture of one colour; an opaque colour makes an opaque picture, which hides what is behind it.</summary>
    private static Sprite Flat(string name, SKColor color, int width, int height = 0) => Sprite.FromBytes(name, FlatFile(color, width, height))!;

    private static byte[] FlatFile(SKColor color, int width, int height = 0)
    {
        var alpha = color.Alpha == 255 ? SKAlphaType.Opaque : SKAlphaType.Unpremul;
        using var flat = new SKBitmap(new SKImageInfo(width, height > 0 ? height : width, SKColorType.Rgba8888, alpha));
        flat.Erase(color);
        using var png = flat.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private SKBitmap Render(int width = 1280, int height = 720)
    {
        using var painter = new Painter();
        return painter.Render(_stage, new Viewport(width, height));
    }
}
