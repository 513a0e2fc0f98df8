namespace Trovix.Arcade;

/// <summary>The reward for a shot traffic car. It pays at once, and floats up out of sight.</summary>
public sealed class tenCoinsScript : Component, IUpdate
{
    public void Update()
    {
        Object.Translate(Vector3.UnitZ * (-5 * Clock.DeltaTime));
        if (Position.Y > 5)
            Object.Destroy();
    }

    protected override void OnCreate() => CoinScript.AddToWallet(10);
}
