namespace Trovix.Desktop;

/// <summary>An upright quad of one colour. Unlike other shapes it is easily cut to pieces.</summary>
/// <param name="Uv">The picture's points at the area's <see cref="Rect.Min"/> and <see cref="Rect.Max"/>.</param>
internal readonly record struct Patch(Rect Area, Rect Uv, Color Color)
{
    /// <summary>A quad is two triangles.</summary>
    public const int Corners = 6;

    /// <summary>The patch that the first vertices make; null if they are turned, mirrored, shaded or no quad.</summary>
    public static Patch? Of(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length < Corners)
            return null;
        var (a, c) = (vertices[0], vertices[2]);
        var isUpright = c.Position.X >= a.Position.X && c.Position.Y >= a.Position.Y
            && vertices[1] == new Vertex(new(c.Position.X, a.Position.Y), new(c.Uv.X, a.Uv.Y), a.Color)
            && vertices[5] == new Vertex(new(a.Position.X, c.Position.Y), new(a.Uv.X, c.Uv.Y), a.Color)
            && c.Color == a.Color && vertices[3] == a && vertices[4] == c;
        return isUpright ? new(new(a.Position, c.Position), new(a.Uv, c.Uv), a.Color) : null;
    }

    /// <summary>Where a part of the picture is seen, if at all.</summary>
    public Rect? Showing(Rect part)
    {
        if (!Uv.Overlaps(part))
            return null;
        var (seen, stretch) = (Uv.Intersect(part), Area.Size / Uv.Size);
        return new(Area.Min + (seen.Min - Uv.Min) * stretch, Area.Max - (Uv.Max - seen.Max) * stretch);
    }

    public Patch Within(Rect window)
    {
        var (kept, stretch) = (Area.Intersect(window), Uv.Size / Area.Size);
        return new(kept, new(Uv.Min + (kept.Min - Area.Min) * stretch, Uv.Max - (Area.Max - kept.Max) * stretch), Color);
    }

    /// <summary>Adds the pieces that lie under none of the covers.</summary>
    public void CutAround(ReadOnlySpan<Rect> covers, List<Patch> pieces)
    {
        if (Area.Size is not { X: > 0, Y: > 0 })
            return;
        while (!covers.IsEmpty && !covers[0].Overlaps(Area))
            covers = covers[1..];
        if (covers.IsEmpty)
        {
            pieces.Add(this);
            return;
        }

        var hole = covers[0].Intersect(Area);
        Within(new(Area.Min, new(Area.Max.X, hole.Min.Y))).CutAround(covers[1..], pieces);
        Within(new(new(Area.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y))).CutAround(covers[1..], pieces);
        Within(new(new(hole.Max.X, hole.Min.Y), new(Area.Max.X, hole.Max.Y))).CutAround(covers[1..], pieces);
        Within(new(new(Area.Min.X, hole.Max.Y), Area.Max)).CutAround(covers[1..], pieces);
    }
}
