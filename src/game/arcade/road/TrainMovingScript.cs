namespace Trovix.Arcade;

/// <summary>Removes a whole train pattern if its trains sink below the road.</summary>
public sealed class TrainMovingScript : Component, IUpdate
{
    public void Update()
    {
        if (Position.Y < -4)
            Object.Parent?.Destroy();
    }
}
