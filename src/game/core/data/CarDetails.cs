namespace Trovix.Core;

/// <summary>One car level.</summary>
/// <param name="id">The level, from 1.</param>
/// <param name="speed">Laps per second.</param>
/// <param name="coinPerRound">Coins per lap.</param>
/// <param name="playerExp">Experience for making the car.</param>
/// <param name="profileView">The name of its picture from the side.</param>
/// <param name="topView">The name of its picture from above.</param>
public readonly record struct CarDetails(
    int id,
    float speed,
    long coinPerRound,
    long price,
    int playerExp,
    string? profileView,
    string? topView,
    Color trailColor = default)
{
    public Sprite? SideSprite => ResourceManager.LoadSprite("cars/" + profileView);

    public Sprite? TopSprite => ResourceManager.LoadSprite("cars/" + topView);
}
