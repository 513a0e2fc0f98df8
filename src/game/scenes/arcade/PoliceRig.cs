using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>The police car that chases the player.</summary>
public static class PoliceRig
{
    /// <summary>The follower, the target and the police car take their late steps in this order.</summary>
    public static SceneObject Build(GameControl control)
    {
        var target = new Pursuit().Named("Police target");
        var siren = Siren();
        control.police = new(target.Object, siren) { Glove = FitTail(control.car), Position = GameControl.policePos };
        var body = new BoxCollider(new(2.3f, 1.2f, 4.6f)) { Centre = new(0, 0.9f, 0), IsTrigger = true };
        return Group(
            "Chase",
            new NewBehaviourScript(control.car.Object).Named("Follower").Holding(target),
            control.police.Named("Police").With(body, siren).Holding(Traffic.Police().Scaled(0.9f).At(0, 0, 0.8f)));
    }

    public static AudioSource Siren() => new() { Clip = GameControl.Bank("siren"), Volume = 0.7f };

    /// <summary>Gives the player's car its back bumper, and the glove that no gift box brings out.</summary>
    private static Animator FitTail(Car_Script car)
    {
        var fist = MeshShelf.Model("Glove1", mesh => mesh.Sphere(0.5f, Palette.Red));
        car.punch1 = fist.Get<MeshView>();
        car.punch1.Enabled = false;
        var glove = new Animator { ["Punch"] = new Clip(0.5f).Shift(fist, z: Curve.Snappy((0, 0), (0.3f, -1.6f), (1, 0))) };
        car.Holding(
            glove.Named("Glove").At(0, -0.4f, -2.5f).Holding(fist),
            new BoxCollider(new(2.2f, 1, 2)) { IsTrigger = true }.Named(Names.BackBumper).At(0, -0.4f, -3.4f));
        return glove;
    }
}
