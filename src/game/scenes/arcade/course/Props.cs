/*
 * Makes the objects that stand on the road by giving a model its name, collider and scripts, and
 * in some cases a tag. Solid boxes are for things that block, triggers for things that are only
 * noticed on contact. Box rests on the object's origin, whereas Reach is centred on it, so the two
 * are placed differently. Every call builds a new object.
 */
using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>The things on the road: a model with its name, box and behaviour. Hazards are smaller than they look.</summary>
public static class Props
{
    /// <summary>
    /// Indexed by lane, so a traffic car's lane must be 0, 1 or 2.
    /// </summary>
    private static readonly string[] TrafficNames = [Names.LeftTraffic, Names.MiddleTraffic, Names.RightTraffic];

    /// <summary>
    /// The jump zone is a trigger from 1.5 to 8.5 high, above the solid box that ends at 1.2, so it
    /// catches what passes over the car and not what hits it.
    /// </summary>
    public static SceneObject TrafficCar(SceneObject model, JumpCounter counter, int lane) =>
        model.Named(TrafficNames[lane]).Tagged(Tags.Traffic).With(Box(2.3f, 1.2f, 2.6f)).Holding(
            Box(2.3f, 7, 1, isTrigger: true).Named("Jump zone").At(0, 1.5f, 1).With(counter, new CarChildsScript()));

    public static SceneObject Van() => Traffic.Van().Named(Names.Van).Tagged(Tags.Traffic)
        .With(Box(2.4f, 2.2f, 4.6f, isTrigger: true), new Body(), new VanScript());

    /// <summary>
    /// The box ends one unit short of the wagons at the front and at the back.
    /// </summary>
    public static SceneObject Train(int wagons, int livery) =>
        Trains.Train(wagons, livery).Named(Names.Train).With(Box(3, 4.1f, wagons * Trains.WagonLength - 2));

    public static SceneObject Rocks() => Hazards.Rocks().Named(Names.Rocks).With(Box(2.8f, 2, 2.4f));

    public static SceneObject Cone() => Hazards.Cone().Named(Names.Cone).With(Box(1, 1.1f, 0.8f), new Body());

    public static SceneObject Board() =>
        Hazards.ConstructionBoard().Named(Names.Board).With(Box(2.8f, 2, 0.5f), new Body(), new wallScript());

    public static SceneObject Barricade()
    {
        var model = Hazards.Barricade();
        // Only the model tips over, by 80 degrees; the box and the body belong to the group around
        // it and do not turn with the clip.
        var topple = new Clip(0.25f).Rotate(model, pitch: Curve.Snappy((0, 0), (1, 80)));
        return Group(Names.Barricade, model)
            .With(Box(3, 1.3f, 0.5f), new Body(), new wallScript(), new Animator { ["TrainBarricadeAnim_2"] = topple });
    }

    public static SceneObject RoughGround(SceneObject model, string name, float length) =>
        model.Named(name).With(Box(2.6f, 0.5f, length, isTrigger: true));

    public static SceneObject Crate() =>
        Hazards.Crate().Named(Names.Crate).With(Box(1.7f, 1.5f, 1.7f, isTrigger: true), new Body());

    public static SceneObject Coin() => Pickups.Coin().Named(Names.Coin).With(Reach(2), new CoinScript());

    /// <summary>Hangs over a traffic car, where only a jump gets it.</summary>
    public static SceneObject HighCoin() => Group("Cluster").At(0, 4.2f, 0)
        .Holding(Pickups.BigCoin().Named(Names.BigCoin).Tagged(Tags.ClusterCoin).With(Reach(3), new CoinScript()));

    public static SceneObject GiftBox() =>
        Pickups.GiftBox().Named(Names.GiftBox).Scaled(1.15f).At(0, 1.4f, 0).With(Reach(2.2f), new PowerUpScript())
            .Holding(FlipBooks.Twinkle().Scaled(1.4f).At(1, 1.5f, -1.3f));

    /// <summary>
    /// Raising the centre by half the height puts the underside at the origin: a height of 1.3
    /// spans 0 to 1.3.
    /// </summary>
    private static BoxCollider Box(float width, float height, float length, bool isTrigger = false) =>
        new(new(width, height, length)) { Centre = new(0, height / 2, 0), IsTrigger = isTrigger };

    /// <summary>
    /// A cube round the object's own position: a coin laid at 1.1 with a reach of 2 is touched from
    /// 0.1 to 2.1.
    /// </summary>
    private static BoxCollider Reach(float size) => new(new(size)) { IsTrigger = true };
}
