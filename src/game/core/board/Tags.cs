namespace Trovix.Core;

/// <summary>What a touch on the board can hit.</summary>
public static class Tags
{
    public const string Car = "Car";
    public const string ParkingLot = "parkingLot";
    public const string StartPoint = "StartPoint";
    public const string Trash = "Trash";
    public const string Box = "Box";
    public const string Gadget = "Gadget";
    public const string BuyCar = "buyCar";
}
