using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Trovix.Desktop;

/// <summary>Knows, for each small square of a surface, the last draw call that paints there.</summary>
internal sealed class CoverageGrid
{
    private const int Side = 8;

    private int[] _cells = [];
    private int _columns;

    public void Reset(Vector2 size)
    {
        _columns = (int)size.X / Side + 1;
        Array.Resize(ref _cells, _columns * ((int)size.Y / Side + 1));
        Array.Clear(_cells);
    }

    /// <summary>The last call that paints anywhere in an area of the surface; 0 if none does.</summary>
    public int LastCallIn(Rectangle area)
    {
        var last = 0;
        for (var row = area.Top / Side; row <= area.Bottom / Side; row++)
        {
            foreach (var call in Cells(area, row))
                last = Math.Max(last, call);
        }

        return last;
    }

    public void Cover(Rectangle area, int call)
    {
        for (var row = area.Top / Side; row <= area.Bottom / Side; row++)
            Cells(area, row).Fill(call);
    }

    private Span<int> Cells(Rectangle area, int row) =>
        _cells.AsSpan(row * _columns + area.Left / Side, area.Right / Side - area.Left / Side + 1);
}
