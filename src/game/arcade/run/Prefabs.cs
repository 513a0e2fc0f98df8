using Trovix.Core;

namespace Trovix.Arcade;

/// <summary>The paths of the run's object templates, and the way from a template to an object on the road.</summary>
public static class Prefabs
{
    public const string Explosion = "Prefabs/carBlast";
    public const string Coin = "Prefabs/Coin";
    public const string TenCoins = "Prefabs/tenCoins";
    public const string Bullet = "Prefabs/Bullets";

    public static readonly IReadOnlyList<string> SpaceObstacles =
        ["Prefabs/Asteroid", "Prefabs/Asteroid2", "Prefabs/Asteroid3", "Prefabs/BlueCube"];

    public static string Group(int number) => "Prefabs/Car_Group" + number.Digits();

    public static string TrainPattern(int number) => "Prefabs/trainPattern" + number.Digits();

    public static string Star(int number) => "Prefab/Star" + number.Digits();

    public static Func<SceneObject>? Load(string path) => World.Current.Resources.Find<Func<SceneObject>>(path);

    /// <summary>A missing template creates nothing.</summary>
    public static SceneObject? Spawn(this Func<SceneObject>? template, Vector3 position, Quaternion? rotation = null)
    {
        if (template?.Invoke() is not { } instance)
            return null;
        instance.Rotation = rotation ?? Quaternion.Identity;
        return World.Current.Spawn(instance, position);
    }
}
