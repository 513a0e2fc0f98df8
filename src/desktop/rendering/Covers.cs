using System.Runtime.InteropServices;

namespace Trovix.Desktop;

/// <summary>The large opaque areas of a frame, such as panels and cards. What lies under them need not be drawn.</summary>
internal sealed class Covers
{
    /// <summary>In real pixels. Cutting round a smaller area costs more than it saves.</summary>
    private const float Smallest = 130 * 130;

    private readonly List<Rect> _areas = [];
    private readonly List<int> _commands = [];

    public void Clear()
    {
        _areas.Clear();
        _commands.Clear();
    }

    /// <summary>Notes what a command hides. Commands must come in the order in which they are drawn.</summary>
    /// <param name="core">The opaque part of its picture.</param>
    public void Add(int command, ReadOnlySpan<Vertex> vertices, Rect core, Rect clip, in Surface surface)
    {
        Rect? solid = null;
        var sum = 0f;
        for (; !vertices.IsEmpty; vertices = vertices[Patch.Corners..])
        {
            if (Patch.Of(vertices) is not { Color.A: >= 1 } patch)
                return;
            if (patch.Showing(core) is { } part)
                (solid, sum) = (solid?.Union(part) ?? part, sum + part.Size.X * part.Size.Y);
        }

        // The cells of a nine-slice join up to one rectangle; scattered quads, such as sparks, do not.
        if (solid is not { } whole || MathF.Abs(whole.Size.X * whole.Size.Y - sum) > 1)
            return;
        var area = surface.ToPixels(whole.Intersect(clip));
        if (area.Size.X * area.Size.Y < Smallest)
            return;
        _areas.Add(area);
        _commands.Add(command);
    }

    /// <summary>The areas, in whole real pixels, that are drawn after a command.</summary>
    public ReadOnlySpan<Rect> Over(int command)
    {
        var first = 0;
        while (first < _commands.Count && _commands[first] <= command)
            first++;
        return CollectionsMarshal.AsSpan(_areas)[first..];
    }

    public bool Hide(Rect area)
    {
        foreach (var cover in _areas)
        {
            if (cover.Intersect(area) == area)
                return true;
        }

        return false;
    }
}
