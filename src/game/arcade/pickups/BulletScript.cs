namespace Trovix.Arcade;

/// <summary>Flies ahead of the car, blows up traffic and barriers, and returns to the gun after every hit.</summary>
public sealed class BulletScript : Component, IUpdate, ITriggerListener
{
    private const float Speed = 80;

    /// <summary>The traffic cars that the current gun has shot.</summary>
    public static ref int carsBlasted => ref RunValues.Of<Values>().CarsBlasted;

    private static GunScript TopGun => Car_Script.SharedInstance.TopGun;

    public void Update()
    {
        if (GameControl.pausePrss)
            return;
        Object.Translate(Vector3.UnitY * (Speed * Clock.DeltaTime));

        // A shot from high up, or one that the car has overtaken, would leave the gun silent for seconds.
        if (Position.Z - TopGun.Position.Z is > 40 or < -2 || Position.Y < Lanes.Surface)
            TopGun.Refire();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var target = other.Object;
        if (target.Tag == Tags.Traffic)
        {
            carsBlasted++;
            Prefabs.Load(Prefabs.TenCoins).Spawn(target.Position + Vector3.UnitY, Turn.Euler(90, 180, 0));
            BlowUp(target);
        }
        else if (target.Name is Names.Barricade or Names.Board)
        {
            BlowUp(target);
        }
        else if (!Names.IsRoad(target.Name) && target.Name != Names.Rocks)
        {
            return;
        }

        TopGun.Refire();
    }

    protected override void OnCreate() => carsBlasted = 0;

    private void BlowUp(SceneObject target)
    {
        ThirdPersonController.explosionTemp.Spawn(target.Position + Vector3.UnitY, Object.Rotation);
        GameControl.SharedInstance.PlayEffect(1, GameControl.SharedInstance.enemyCarBlastAudio);
        target.Destroy();
    }

    private sealed class Values
    {
        public int CarsBlasted;
    }
}
