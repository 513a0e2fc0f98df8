/*
 * Puts a fixed folder before a bare name and looks the path up in the current world's resources.
 * The prefab loaders share Template and give a factory, not an object, so a caller must check it
 * for null and then invoke it.
 */
namespace Trovix.Core;

/// <summary>Loads resources by name from their fixed folders. Each loader gives null for a missing one.</summary>
public static class ResourceManager
{
    /// <summary>
    /// Read afresh on each use, so a lookup follows the current world and not an earlier one.
    /// </summary>
    private static Resources Resources => World.Current.Resources;

    public static Func<SceneObject>? LoadCanvasObject(string name) => Template("Prefabs/Canvas/" + name);

    public static Func<SceneObject>? LoadEffect(string name) => Template("Prefabs/Effects/" + name);

    public static Func<SceneObject>? LoadEnemyObject(string name) => Template("Prefabs/Enemies/" + name);

    public static Material? LoadMaterial(string name) => Resources.Find<Material>("Materials/" + name);

    public static Sprite? LoadTexture2D(string name) => Resources.Sprite("Texture2D/" + name);

    public static Sprite? LoadSprite(string name) => Resources.Sprite("Sprites/" + name);

    public static AudioClip? LoadSoundClip(string name) => Resources.Sound("Sounds/" + name);

    public static string? LoadDialogueTextAsset(string name) => Resources.Text("Dialouges/" + name);

    public static void RefreshMemory() => Resources.Release();

    private static Func<SceneObject>? Template(string path) => Resources.Find<Func<SceneObject>>(path);
}
