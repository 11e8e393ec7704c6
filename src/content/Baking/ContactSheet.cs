/*
 * Renders the pictures of one bundle or one recipe and writes them as a single captioned PNG.
 * Write turns the subject into a list of pictures, and Draw renders them, works out a place for
 * each in rows from left to right, and only then creates the surface, whose height depends on
 * those places. Images, captions and places are parallel lists joined by index.
 */
namespace Marrowick.Content;

/// <summary>Lays pictures out side by side with their names and sizes, for looking at art without starting the game.</summary>
internal static class ContactSheet
{
    private const int Width = 1900;
    private const int Gap = 14;
    private const int Caption = 18;
    private const float Zoom = 1.25f;

    /// <param name="subject">A bundle or a recipe, optionally followed by a colon and the start of the names to show.</param>
    /// <param name="file">The PNG file to write.</param>
    public static void Write(string subject, string file)
    {
        // "common:bar/" gives the name "common" and the prefix "bar/". With no colon, or more than
        // one, the whole subject is the name and the empty prefix lets every picture through.
        var (name, prefix) = subject.Split(':') is [var before, var after] ? (before, after) : (subject, "");
        var recipes = Recipe.FindAll().OfType<ArtRecipe>();
        // A bundle is tried first and matches in any case; a recipe's class name must match
        // exactly.
        var outputs = Bundles.Find(name) is { } key
            ? recipes.Where(recipe => recipe.Feeds.Contains(key)).SelectMany(recipe => recipe.OutputsFor(key))
            : recipes.Where(recipe => recipe.GetType().Name == name).SelectMany(recipe => recipe.Outputs());
        List<Picture> pictures = [.. outputs.OfType<Picture>().Where(picture => picture.Name.StartsWith(prefix, StringComparison.Ordinal))];
        if (pictures.Count == 0)
            throw new BakeException($"No bundle or recipe has pictures matching \"{subject}\".");
        // This comes after the check above, so a mistyped subject fails without waiting for npm.
        Materials.EnsureRestored();
        Draw(pictures).SavePng(file);
    }

    private static SKImage Draw(List<Picture> pictures)
    {
        // AsOrdered keeps each image at the index of its caption and place, although rendering is
        // parallel.
        var images = pictures.AsParallel().AsOrdered().Select(picture => picture.Render()).ToList();
        using var font = new SKFont(Faces.Body.Typeface, 12);
        var captions = pictures.ConvertAll(picture => $"{picture.Name} {picture.Width:0}x{picture.Height:0}");
        var places = new List<SKRect>();
        float x = Gap, y = Gap, bottom = 0;
        foreach (var (picture, caption) in pictures.Zip(captions))
        {
            // A wide picture is shrunk to fit half the sheet: at 800 wide the limit is 922 / 800,
            // about 1.15, instead of 1.25.
            var zoom = Math.Min(Zoom, (Width / 2f - 2 * Gap) / picture.Width);
            var room = Math.Max(picture.Width * zoom, font.MeasureText(caption));
            // The next row starts below the lowest picture so far, so a tall one is not
            // overlapped.
            if (x + room > Width)
                (x, y) = (Gap, bottom + Gap);
            places.Add(SKRect.Create(x, y + Caption, picture.Width * zoom, picture.Height * zoom));
            bottom = Math.Max(bottom, places[^1].Bottom);
            x += room + Gap;
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)bottom + Gap));
        var c = surface.Canvas;
        c.Clear(new Ink(0x252A38));
        foreach (var (index, place) in places.Index())
        {
            c.Fill(Shapes.Rect(place), 0x343B4E);
            c.DrawImage(images[index], place, Figures.Smooth);
            c.DrawText(captions[index], place.Left, place.Top - 5, SKTextAlign.Left, font, Paints.Solid(Ink.White));
        }
        return surface.Snapshot();
    }
}
