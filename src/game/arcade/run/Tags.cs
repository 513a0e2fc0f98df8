namespace Trovix.Arcade;

public static class Tags
{
    /// <summary>What the gun blows up for a reward.</summary>
    public const string Traffic = "enemyCars";

    /// <summary>A whole obstacle group.</summary>
    public const string Group = "CarsClone";
    public const string TrainPattern = "trainpattern";
    public const string Asteroid = "meteroids";

    /// <summary>Coins that were laid one by one, and belong to no group.</summary>
    public const string LaidCoin = "coins";

    /// <summary>A coin that takes its whole cluster with it when it is found inside an obstacle.</summary>
    public const string ClusterCoin = "Acoins";
}
