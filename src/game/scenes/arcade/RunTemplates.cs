using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>What the run creates as it goes, by resource path.</summary>
public static class RunTemplates
{
    public static IEnumerable<(string Path, Func<SceneObject> Build)> All =>
    [
        .. Layouts.Groups.Select((map, i) => Template(Prefabs.Group(i + 1), () => Obstacles.ObstacleGroup(map))),
        .. Layouts.TrainPatterns.Select((map, i) => Template(Prefabs.TrainPattern(i + 1), () => Obstacles.TrainPattern(map))),
        .. Enumerable.Range(1, 3).Select(number => Template(Prefabs.Star(number), () => Stars(number))),
        .. Prefabs.SpaceObstacles.Select((path, kind) => Template(path, () => SpaceRig.Obstacle(kind))),
        (Prefabs.Coin, () => Props.Coin().Named(Names.LaidCoin).Tagged(Tags.LaidCoin)),
        (Prefabs.TenCoins, () => Pickups.TenCoins().With(new tenCoinsScript())),
        (Prefabs.Explosion, () => Effects.Explosion().With(new carBlastScript())),
        (Prefabs.Bullet, Bullet),
    ];

    private static (string, Func<SceneObject>) Template(string path, Func<SceneObject> build) => (path, build);

    /// <summary>Its box is long and deep: it reaches traffic under the gun's line, and ahead of a car at top speed.</summary>
    private static SceneObject Bullet() => CarGear.Bullet()
        .With(new BoxCollider(new(1.8f, 10, 1.4f)) { Centre = new(0, 4, 0), IsTrigger = true }, new BulletScript());

    private static SceneObject Stars(int number) =>
        Fx.Burst(8 * number).Object.Playing(stars => new Clip(1).Then(stars.Object.Destroy));
}
