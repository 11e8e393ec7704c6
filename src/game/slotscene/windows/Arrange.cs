namespace Brindlow;

/// <summary>Lays out pictures whose sizes differ from machine to machine.</summary>
public static class Arrange
{
    private const float Gap = 14;

    /// <summary>Beyond this, baked pictures go soft.</summary>
    private const float MostEnlargement = 1.2f;

    /// <summary>Side by side at one height, as large as fits the box.</summary>
    public static Node Row(IReadOnlyList<Node> pictures, Vector2 box)
    {
        var row = new Node("Row");
        var drawn = pictures.Where(picture => picture.Size.Y > 0).ToList();
        if (drawn.Count == 0) return row;

        var height = drawn.Min(picture => picture.Size.Y);
        var width = drawn.Sum(picture => (picture.Size.X * height / picture.Size.Y) + Gap) - Gap;
        var left = -width / 2;
        foreach (var picture in drawn)
        {
            var scale = height / picture.Size.Y;
            picture.Scale *= scale;
            row.Add(picture).X = left + (picture.Size.X * scale / 2);
            left += (picture.Size.X * scale) + Gap;
        }

        row.Scale = new(MathF.Min(MostEnlargement, MathF.Min(box.X / width, box.Y / height)));
        return row;
    }

    /// <summary>In rows from the top, each row centred.</summary>
    public static Node Grid(IReadOnlyList<Node> items, int columns, Vector2 pitch)
    {
        var grid = new Node("Grid");
        var rows = items.Chunk(columns).ToList();
        foreach (var (row, cells) in rows.Index())
        {
            foreach (var (column, cell) in cells.Index())
            {
                grid.Add(cell).Position = pitch * new Vector2(column - ((cells.Length - 1) / 2f), ((rows.Count - 1) / 2f) - row);
            }
        }

        return grid;
    }
}
