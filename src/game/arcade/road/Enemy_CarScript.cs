namespace Trovix.Arcade;

/// <summary>Removes an obstacle group or a train pattern once it lies far enough behind the camera.</summary>
public sealed class Enemy_CarScript : Component, ILateUpdate
{
    /// <summary>Raised for a second by a crash with traffic. Nothing moves by it: traffic stands where it was placed.</summary>
    public static ref int enemySpeed => ref RunValues.Of<Values>().Speed;

    public void LateUpdate()
    {
        var length = Object.Tag == Tags.TrainPattern ? 200 : 150;
        if (Position.Z < GameControl.SharedInstance.Position.Z - length)
            Object.Destroy();
    }

    private sealed class Values
    {
        public int Speed = 10;
    }
}
