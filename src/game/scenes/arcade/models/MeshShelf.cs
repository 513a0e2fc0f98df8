namespace Trovix.Scenes;

/// <summary>Tarvel's meshes by name: each is shaped once in a world, however many objects show it.</summary>
public sealed class MeshShelf
{
    private readonly Dictionary<string, Mesh> _meshes = [];

    public static Mesh Get(string name, Action<MeshBuilder> shape)
    {
        var meshes = World.Current.Shared<MeshShelf>()._meshes;
        return meshes.TryGetValue(name, out var mesh) ? mesh : meshes[name] = Mesh.Build(shape);
    }

    /// <summary>A new object that shows the mesh of its name.</summary>
    public static SceneObject Model(string name, Action<MeshBuilder> shape, Material? material = null) =>
        Group(name).With(new MeshView(Get(name, shape)) { Material = material ?? new() });

    /// <summary>A model that adds its colours to whatever lies behind it.</summary>
    public static SceneObject Light(string name, Action<MeshBuilder> shape) =>
        Model(name, mesh => shape(mesh.Glowing), new() { Blend = Blend.Additive, TwoSided = true });
}
