namespace Trovix.Services;

/// <summary>Reports the score by hand, for trying out the game services.</summary>
public sealed class testScript : Component
{
    public void ShowAds() => GooglePlayServicesManager.Instance.PostScoreToLeaderBoard();
}
