namespace Trovix.Arcade;

/// <summary>A strip before a road piece, which lays a trail of coins in the sky when the car flies through it.</summary>
public sealed class trggrdForCoinsScript(RoadPiece piece) : Component, ITriggerListener
{
    /// <summary>Lays the trail on the road ahead, as the prize for a won space level.</summary>
    public static void GenerateCoinsInSpace() =>
        LayTrail(Lanes.Surface + Lanes.RideHeight, Car_Script.SharedInstance.Position.Z, spacing: 20);

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.Object.Name == Names.Bumper && TeliFanScript.instance.IsOpen)
            LayTrail(Lanes.Surface + Car_Script.HoverHeight, piece.Position.Z, spacing: 10);
    }

    /// <summary>Six runs of five coins, each in a lane of its own.</summary>
    private static void LayTrail(float y, float firstZ, float spacing)
    {
        var (coins, x) = (Prefabs.Load(Prefabs.Coin), 0f);
        for (var i = 0; i < 30; i++)
        {
            x = i % 5 == 0 ? Lanes.X(Dice.Range(0, Lanes.Count)) : x;
            coins.Spawn(new(x, y, firstZ + spacing * i), Turn.Euler(90, 0, 0));
        }
    }
}
