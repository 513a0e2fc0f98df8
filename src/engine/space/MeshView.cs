namespace Engine;

/// <summary>Shows a mesh at its object while enabled, tinted by <see cref="Drawable.Color"/>.</summary>
public sealed class MeshView(Mesh mesh) : Drawable
{
    private static readonly Mesh Square = new MeshBuilder().Glowing.Panel(1, 1, Color.White).Build();
    private static readonly Mesh Blob = new MeshBuilder().Blob(1, 1, new(0.05f, 0.06f, 0.16f, 0.42f)).Build();

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; init; } = new();

    /// <summary>Keeps the mesh square to the camera, however its object is turned.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Stretches the mesh alone, and not the object's colliders or children.</summary>
    public Vector3 Stretch { get; set; } = Vector3.One;

    /// <summary>An upright picture, so many units wide, that faces -z; or the camera, as a billboard.</summary>
    public static MeshView Picture(Sprite sprite, float width, bool facesCamera = false) => new(Square)
    {
        Material = { Texture = sprite, Blend = Blend.Normal, TwoSided = true },
        Stretch = new(width, width * sprite.Size.Y / sprite.Size.X, 1),
        FacesCamera = facesCamera,
    };

    /// <summary>A soft shadow for an object that lies on the ground.</summary>
    public static MeshView Shadow(float width, float length) => new(Blob)
    {
        Material = { Blend = Blend.Normal },
        Stretch = new(width, 1, length),
    };

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (context.IsRehearsal)
            SpaceList.Rehearse(list, Material.Texture, Mesh);
        else
            list.Space.Add(Mesh, Material, Matrix4x4.CreateScale(Stretch) * Object.Matrix, Color * context.Tint, FacesCamera);
    }
}
