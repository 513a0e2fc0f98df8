using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A range of a mesh's indices or, without a mesh, of the list's loose vertices.</summary>
/// <param name="ToView">Into the camera's space: x to the right, y up, and ahead along -z.</param>
/// <param name="Rank">Lower ranks are drawn first.</param>
public readonly record struct SpaceDraw(
    Mesh? Mesh, int First, int Count, Matrix4x4 ToView, Coating Coating, Color Tint, float Rank)
{
    /// <summary>Canvas pixels per pixel of the texture, in steps of two.</summary>
    public float Detail { get; init; }
}

/// <summary>The 3D part of a frame: what the camera sees, solids from front to back, then the rest from back to front.</summary>
public sealed class SpaceList
{
    private const float BlendedRank = 1e4f;

    private readonly List<SpaceDraw> _draws = [];
    private readonly List<SpaceDraw> _backdrop = [];
    private readonly List<MeshVertex> _loose = [];
    private Matrix4x4 _view;
    private Vector3 _eye;
    private float _pixelsAtOneUnit;

    /// <summary>Null when the scene has no camera, and there is nothing to draw.</summary>
    public Sky? Sky { get; private set; }

    /// <summary>How far the picture reaches to the right and up, one unit ahead.</summary>
    public Vector2 Spread { get; private set; }

    /// <summary>Drawn first and without depth, on the horizon's colour.</summary>
    public ReadOnlySpan<SpaceDraw> Backdrop => CollectionsMarshal.AsSpan(_backdrop);

    public ReadOnlySpan<SpaceDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    /// <summary>Made for this frame alone, three to a triangle.</summary>
    public ReadOnlySpan<MeshVertex> Loose => CollectionsMarshal.AsSpan(_loose);

    internal Camera? Camera { get; private set; }

    /// <summary>Has a texture and a mesh made ready ahead of their first frame.</summary>
    internal static void Rehearse(DrawList list, Sprite? texture, Mesh? mesh = null)
    {
        _ = mesh?.Slices;
        if (texture is null)
            return;
        list.Begin(new(texture), default);
        list.Begin(new(texture, Detail: 0.25f), default);
    }

    internal void Begin(Camera? camera)
    {
        _draws.Clear();
        _backdrop.Clear();
        _loose.Clear();
        (Camera, Sky) = (camera, camera?.LocalSky ?? camera?.Sky);
        if (camera is null || Sky is null)
            return;
        (_eye, Spread) = (camera.Position, camera.Spread);
        _pixelsAtOneUnit = World.Current.Display.Canvas.Y / 2 / Spread.Y;
        _view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Object.Rotation)) * Matrix4x4.CreateScale(1, 1, -1);
        _backdrop.Add(new(Sky.Dome, 0, Sky.Dome.Slices.Indices.Length, _view, default, Color.White, 0));
        if (Sky.Scenery is { } scenery)
        {
            var first = _loose.Count;
            _loose.AddRange(scenery.Triangles);
            _backdrop.Add(new(null, first, _loose.Count - first, _view, new() { Blend = Blend.Normal }, Color.White, 0));
        }
    }

    internal void End() => _draws.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

    internal void Add(Mesh mesh, Material material, Matrix4x4 toWorld, Color tint, bool facesCamera)
    {
        if (Sky is null || tint.A <= 0)
            return;

        // Measured from the eye first, so that nothing trembles miles down the road.
        toWorld.Translation -= _eye;
        var toView = toWorld * _view;
        if (facesCamera)
        {
            var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), -toWorld.Z.Length());
            toView = Matrix4x4.CreateScale(scale) with { Translation = toView.Translation };
        }

        if (!Sees(mesh.Slices.Bounds.Transformed(toView)))
            return;

        var (first, end, seen) = (0, 0, default(Bounds));
        foreach (var part in mesh.Slices.Parts)
        {
            var bounds = part.Bounds.Transformed(toView);
            if (!Sees(bounds))
                continue;
            (first, seen) = end == 0 ? (part.First, bounds) : (first, seen.Joined(bounds));
            end = part.First + part.Count;
        }

        var coating = material.Coating with { Blend = material.Blend ?? (tint.A < 1 ? Blend.Normal : null) };
        var draw = new SpaceDraw(mesh, first, end - first, toView, coating, tint, Rank(coating, -seen.Centre.Z));
        if (end == 0)
            return;
        if (material.Texture is { } texture)
            draw = Textured(draw, mesh.Slices, material) with { Detail = Detail(seen, texture.Size * material.TextureScale) };
        _draws.Add(draw);
    }

    /// <summary>Adds a picture that faces the camera. A run of them with one coating is drawn in one go.</summary>
    internal void AddSprite(in Coating coating, Vector3 position, Vector2 size, float degrees, Color color)
    {
        var centre = Vector3.Transform(position - _eye, _view);
        var bounds = Bounds.Around(centre, new(size, 0));
        if (Sky is null || !Sees(bounds))
            return;
        if (_draws is not [.., { Mesh: null } last] || !last.ToView.IsIdentity || last.Coating != coating)
            _draws.Add(new(null, _loose.Count, 0, Matrix4x4.Identity, coating, Color.White, Rank(coating, -centre.Z)));

        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        MeshVertex Corner(float u, float v) =>
            new(centre + new Vector3(Vector2.Transform(new Vector2(u - 0.5f, 0.5f - v) * size, turn), 0), new(u, v), color);
        _loose.AddRange(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1));
        var detail = MathF.Max(_draws[^1].Detail, Detail(bounds, coating.Texture!.Size));
        _draws[^1] = _draws[^1] with { Count = _draws[^1].Count + 6, Detail = detail };
    }

    private static float Rank(in Coating coating, float depth) => coating.Blend is null ? depth : BlendedRank - depth;

    private bool Sees(in Bounds inView)
    {
        var reach = Spread * -inView.Min.Z;
        return inView.Overlaps(new(new(-reach, -Sky!.FogEnd), new(reach, -Camera.Near)));
    }

    private float Detail(in Bounds inView, Vector2 picture)
    {
        var pixels = inView.Size.Length() / MathF.Max(-inView.Max.Z, Camera.Near) * _pixelsAtOneUnit;
        return MathF.Pow(2, Math.Clamp(MathF.Round(MathF.Log2(pixels / picture.Length())), -3, 1));
    }

    /// <summary>Loose, because only the host knows where in its textures a picture lies.</summary>
    private SpaceDraw Textured(in SpaceDraw draw, MeshSlices slices, Material material)
    {
        foreach (var index in slices.Indices.Slice(draw.First, draw.Count))
            _loose.Add(slices.Vertices[index] with { Uv = material.Map(slices.Vertices[index].Uv) });
        return draw with { Mesh = null, First = _loose.Count - draw.Count };
    }
}
