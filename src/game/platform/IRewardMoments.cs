namespace Trovix.Platform;

/// <summary>The service that is told when the player has done something worth celebrating.</summary>
public interface IRewardMoments
{
    void Record(string moment);
}
