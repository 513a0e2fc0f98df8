/*
 * Holds the object names that contacts are compared with, and sorts some of them into groups. The
 * tests match the whole name, including case, so a constant must equal the object's name exactly.
 * No name belongs to more than one group, and several, such as the van and the cone, belong to
 * none.
 */
namespace Trovix.Arcade;

/// <summary>The object names by which the run's contacts tell things apart.</summary>
public static class Names
{
    public const string Car = "Car";
    public const string Bumper = "carBumper";
    public const string BackBumper = "Zbackbumper";
    public const string Road1 = "Road1";
    public const string Road2 = "Road2";
    public const string LeftTraffic = "left";
    public const string MiddleTraffic = "middle";
    public const string RightTraffic = "right";
    public const string Van = "EnemyVan_01";
    public const string Train = "train";
    public const string Rocks = "rocks";
    public const string Cone = "Cone";
    public const string Barricade = "TrainBarricade";
    public const string Board = "UnderConstructionBoard";
    public const string Gravel = "Gravel";
    public const string ManHole = "ManHolePlan";
    public const string SnowHeap = "SnowDump";
    public const string Crate = "Cube";
    public const string GiftBox = "HelicopterPowerUp";
    public const string Coin = "Coin";
    /// <summary>
    /// Needs its own constant, because an exact match with "Coin" would miss the suffix.
    /// </summary>
    public const string LaidCoin = "Coin(Clone)";
    public const string BigCoin = "ACoin";

    public static bool IsRoad(string name) => name is Road1 or Road2;

    /// <summary>
    /// These are bare lane words, so an object named "Left" would not count as traffic.
    /// </summary>
    public static bool IsTraffic(string name) => name is LeftTraffic or MiddleTraffic or RightTraffic;

    public static bool IsRoughGround(string name) => name is Gravel or ManHole or SnowHeap;

    public static bool IsCoin(string name) => name is Coin or LaidCoin or BigCoin;

    /// <summary>No power-up protects from these.</summary>
    public static bool IsUnyielding(string name) => name is Train or Rocks;
}
