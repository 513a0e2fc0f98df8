using Trovix.Desktop;

namespace Trovix.Playtest;

/// <summary>A state of the game whose frames are timed.</summary>
/// <param name="SetUp">Plays a new game up to that state.</param>
internal sealed record BenchCase(string Name, Action<Driver> SetUp)
{
    /// <summary>The first one also serves to measure the game without a window.</summary>
    public static IReadOnlyList<BenchCase> All { get; } =
    [
        new("day", BusyBoard.ByDay),
        new("night", BusyBoard.AtNight),
        new("shop", ShopVisit.SetUp) { BeforeFrame = ShopVisit.Scroll },
        new("run", CityDrive.SetUp) { IsSpace = true, BeforeFrame = CityDrive.KeepUp },
    ];

    /// <summary>Shown in a landscape window and set against the bare 3D loop.</summary>
    public bool IsSpace { get; init; }

    /// <summary>Runs untimed before each frame, with its number, to push input or keep the state up. It must not tick.</summary>
    public Action<World, int>? BeforeFrame { get; init; }

    public Vector2 WindowSize => IsSpace ? BareSpaceLoop.Size : BareSpriteLoop.Size;
}
