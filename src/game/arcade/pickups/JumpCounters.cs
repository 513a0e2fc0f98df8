using Trovix.Core;

namespace Trovix.Arcade;

/// <summary>The zone over a traffic car, which counts the player's jumps over cars of its colour.</summary>
public abstract class JumpCounter(string key) : Component, ITriggerListener
{
    /// <summary>The cars of any colour jumped since the game was started.</summary>
    public static ref int totalJumpCount => ref World.Shared<Tally>().Jumps;

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.Object.Name != Names.Car)
            return;
        var control = GameControl.SharedInstance;
        control.PlayEffect(2, World.CosmeticDice.Pick(control.hurrayaudio));
        Store.SetInt(key, Amounts.Plus(Store.GetInt(key), 1));
        totalJumpCount++;
    }

    private sealed class Tally
    {
        public int Jumps;
    }
}

public sealed class GreenCar() : JumpCounter(ArcadeKeys.GreenJumps)
{
    public static int greenCarCount => Store.GetInt(ArcadeKeys.GreenJumps);
}

public sealed class RedCar() : JumpCounter(ArcadeKeys.RedJumps)
{
    public static int redCarCount => Store.GetInt(ArcadeKeys.RedJumps);
}

public sealed class OrangeCar() : JumpCounter(ArcadeKeys.OrangeJumps)
{
    public static int OrangeCarCount => Store.GetInt(ArcadeKeys.OrangeJumps);
}
