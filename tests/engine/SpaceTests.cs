/*
 * Tests the 3D side: projection and picking through a Camera, the solids of MeshBuilder, and what
 * a draw list holds. The camera stands at height 5 with fog ending at 100, which also bounds what
 * is drawn. Meshes are judged by VolumeOf, which reads the sliced form, so building and slicing
 * are checked together.
 */
namespace Trovix.Tests;

public sealed class SpaceTests
{
    private readonly World _world = new Stage().World;
    private readonly Camera _camera;

    public SpaceTests() => _camera = _world.Spawn(new Camera(new(Color.White, Color.White) { FogEnd = 100 }).At(0, 5, 0));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void What_is_right_of_the_camera_is_seen_there_and_picked_there(float roll, int side)
    {
        _camera.Turned(20, 0, roll);
        var sign = _world.Spawn(new BoxCollider(Vector3.One).At(2, 5, 20).Turned(0, 45, 0));
        var point = _camera.ToCanvas(sign.Position)!.Value;
        // A roll of 180 turns the picture upside down; multiplying by -1 turns the offset back, so
        // one check serves both cases.
        var offset = (point - _world.Display.Canvas / 2) * side;
        Assert.True(offset is { X: > 0, Y: < 0 });
        Assert.Same(sign, _camera.Pick(point));
        Assert.Null(_camera.Pick(point + new Vector2(100, 0)));
    }

    /// <summary>The signed volume is only right if the skin is closed, faces outwards and loses nothing in slicing.</summary>
    [Fact]
    public void Solids_are_closed_and_face_outwards()
    {
        var white = Color.White;
        (Action<MeshBuilder> Shape, float Volume)[] cases =
        [
            (mesh => mesh.At(1, 2, 3).Turned(0, 30, 0).Box(2, 3, 100, white), 600),
            (mesh => mesh.BothSides(side => side.At(3, 0, 0).Taper(new(3, 3), default, 2, white)), 12),
            (mesh => mesh.BevelledBox(2, 2, 2, 0.01f, white), 8),
            (mesh => mesh.Cylinder(1, 2, white, sides: 4), 4),
            (mesh => mesh.Sphere(1, white, sides: 90), 4.18f),
            (mesh => mesh.Extrude(2, white, (0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)), 10),
        ];
        foreach (var (shape, volume) in cases)
            Assert.Equal(volume, VolumeOf(Mesh.Build(shape)), 0.02f);
    }

    [Fact]
    public void A_mesh_that_has_been_drawn_can_still_be_merged_whole()
    {
        var box = Mesh.Build(mesh => mesh.Turned(0, 30, 0).Box(2, 3, 100, Color.White));
        // Reading Slices cuts the mesh up as drawing does; merging afterwards must still find both
        // volumes of 600.
        _ = box.Slices;

        Assert.Equal(1200, VolumeOf(Mesh.Build(mesh => mesh.Add(box).At(5, 0, 0).Add(box))), 0.02f);
    }

    [Fact]
    public void Only_what_is_seen_is_drawn_with_solids_nearest_first_and_glass_last()
    {
        var box = Mesh.Build(mesh => mesh.Box(1, 1, 1, Color.White));
        // The last two lie behind the camera and far to its side, so they must be missing. Solids
        // come as 20, 30 and glass from the back as 40, 10.
        foreach (var (x, z, opacity) in new[] { (0, 30, 1), (0, 10, 0.5f), (0, 20, 1), (0, 40, 0.5f), (0, -9, 1), (50, 9, 1) })
            _world.Spawn(new MeshView(box) { Color = Color.White.WithAlpha(opacity) }.At(x, 5, z));
        var road = _world.Spawn(new MeshView(Mesh.Build(mesh => mesh.Floor(9, 1000, Color.White))).At(0, 0, 0));

        var list = new DrawList();
        _world.Draw(list);
        var draws = list.Space.Draws.ToArray();
        Assert.Equal([20, 30, 40, 10], draws.Where(draw => draw.Mesh == box).Select(draw => -draw.ToView.Translation.Z));
        // The floor runs from -500 to 500 and only 0 to 100 is in reach, a tenth; the margin
        // allows for slices that are drawn whole.
        Assert.InRange(draws.Single(draw => draw.Mesh == road.Mesh).Count / (float)road.Mesh.Slices.Indices.Length, 0.1f, 0.13f);
    }

    private static float VolumeOf(Mesh mesh)
    {
        var slices = mesh.Slices;
        var triangles = slices.Indices.ToArray().Select(index => slices.Vertices[index].Position).Chunk(3);
        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Parts outside the solid cancel out, so its position does not matter.
        return triangles.Sum(at => Vector3.Dot(at[0], Vector3.Cross(at[1], at[2]))) / 6;
    }
}
