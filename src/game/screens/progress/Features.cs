namespace Trovix.Screens;

/// <summary>The best car level at which each feature opens.</summary>
public static class Features
{
    public const int LeaderBoard = 3;
    public const int FreeCar = 4;
    public const int Quests = 8;
    public const int SpinWheel = 9;
    public const int Exchange = 10;
    public const int Boosts = 11;
}
