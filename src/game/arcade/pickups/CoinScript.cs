using Trovix.Core;

namespace Trovix.Arcade;

/// <summary>A coin on the road or in the sky. Once touched it is counted, and flies to a point above the car.</summary>
public sealed class CoinScript : Component, IUpdate, ITriggerListener
{
    /// <summary>The coin has been collected.</summary>
    private bool carbumperhit;

    /// <summary>The coins touched since the start or the last continue.</summary>
    public static ref int coinsCount => ref RunValues.Of<Values>().Count;

    private static GameControl Control => GameControl.SharedInstance;

    public static void AddToWallet(int coins) => Control.tempCoinsCollected = Amounts.Plus(Control.tempCoinsCollected, coins);

    public void Update()
    {
        if (Position.Z < Control.Position.Z)
            Object.Destroy();
        else if (carbumperhit)
            Position = Motion.Towards(Position, Control.car.bumper.targetPoint.Position, 1);
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var name = other.Object.Name;
        if (Names.IsTraffic(name) || name == Names.Train)
            (Object.Tag == Tags.ClusterCoin ? Object.Parent! : Object).Destroy();
        else if (name == Names.Bumper && !carbumperhit)
            Collect();
    }

    private void Collect()
    {
        Control.PlayEffect(2, Control.coinsAudio);
        carbumperhit = true;
        coinsCount++;
        AddToWallet(Object.Name == Names.BigCoin ? 3 : 1);
    }

    private sealed class Values
    {
        public int Count;
    }
}
