namespace Trovix.Scenes;

/// <summary>Tarvel's meshes by name: each is shaped once in a world, however many objects show it.</summary>
public static class MeshShelf
{
    public static Mesh Get(string name, Action<MeshBuilder> shape) => Once("Meshes/" + name, () => Mesh.Build(shape));

    /// <summary>Filed with the world's resources, where the thread that loads a scene ahead may leave it too.</summary>
    public static T Once<T>(string path, Func<T> make) where T : class
    {
        var resources = World.Current.Resources;
        if (resources.Find<T>(path) is not { } made)
            resources.Add(path, made = make());
        return made;
    }

    /// <summary>A new object that shows the mesh of its name.</summary>
    public static SceneObject Model(string name, Action<MeshBuilder> shape, Material? material = null) =>
        Group(name).With(new MeshView(Get(name, shape)) { Material = material ?? new() });

    /// <summary>A model that adds its colours to whatever lies behind it.</summary>
    public static SceneObject Light(string name, Action<MeshBuilder> shape) =>
        Model(name, mesh => shape(mesh.Glowing), new() { Blend = Blend.Additive, TwoSided = true });
}
