namespace Engine;

/// <summary>A ribbon along the way that its object has just come, thinning and fading with age.</summary>
public sealed class Trail : Drawable, ILateUpdate
{
    /// <summary>In canvas pixels: a point that lies this close to where a straight quad puts it need not end one.</summary>
    private const float Straightness = 0.25f;

    private readonly List<(Vector3 Position, double Born)> _points = [];
    private readonly List<Vector2> _onCanvas = [];

    /// <summary>Seconds that a point lives.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>Pixels across at the head.</summary>
    public float Width { get; set; } = 20;

    /// <summary>The width at the tail as a fraction of the head's.</summary>
    public float Taper { get; set; } = 0.3f;

    public Blend Blend { get; set; }

    public void Clear() => _points.Clear();

    public void LateUpdate()
    {
        while (_points.Count > 0 && Clock.Elapsed - _points[0].Born > Lifetime)
            _points.RemoveAt(0);
        if (_points.Count == 0 || Vector3.DistanceSquared(_points[^1].Position, Position) > 1e-4f)
            _points.Add((Position, Clock.Elapsed));
    }

    protected override void OnHidden() => Clear();

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (_points.Count < 2)
            return;
        _onCanvas.Clear();
        foreach (var (position, _) in _points)
            _onCanvas.Add(context.Display.ToCanvas(position));
        list.Begin(new(null, Blend: Blend), context.Clip);
        var (from, before) = (0, Edge(0, context));
        for (var i = 1; i < _points.Count; i++)
        {
            if (i < _points.Count - 1 && IsStraight(from, i + 1))
                continue;
            var edge = Edge(i, context);
            list.Quad(before.Left, edge.Left, edge.Right, before.Right);
            (from, before) = (i, edge);
        }
    }

    /// <summary>
    /// Whether every point in between lies where a quad from one to the other puts its time, so that skipping them
    /// changes neither the ribbon's course nor its fading and thinning.
    /// </summary>
    private bool IsStraight(int from, int to)
    {
        var (start, span) = (_points[from].Born, _points[to].Born - _points[from].Born);
        for (var i = from + 1; i < to; i++)
        {
            var expected = Vector2.Lerp(_onCanvas[from], _onCanvas[to], (float)((_points[i].Born - start) / span));
            if (Vector2.DistanceSquared(_onCanvas[i], expected) > Straightness * Straightness)
                return false;
        }

        return true;
    }

    private (Vertex Left, Vertex Right) Edge(int index, in DrawContext context)
    {
        var (before, after) = (_points[Math.Max(index - 1, 0)], _points[Math.Min(index + 1, _points.Count - 1)]);
        var along = Pixels.Of(after.Position - before.Position);
        var youth = Math.Clamp(1 - (float)(Clock.Elapsed - _points[index].Born) / Lifetime, 0, 1);
        var side = new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), 1e-3f) * (Width / 2 * float.Lerp(Taper, 1, youth));
        var centre = _onCanvas[index];
        var color = (Color * context.Tint).Faded(youth);
        return (new(centre + side, default, color), new(centre - side, default, color));
    }
}
