namespace Trovix.Arcade;

/// <summary>Removes an obstacle group or a train pattern once it lies far enough behind the camera.</summary>
public sealed class Enemy_CarScript : Component, ILateUpdate
{
    public void LateUpdate()
    {
        var length = Object.Tag == Tags.TrainPattern ? 200 : 150;
        if (Position.Z < GameControl.SharedInstance.Position.Z - length)
            Object.Destroy();
    }
}
