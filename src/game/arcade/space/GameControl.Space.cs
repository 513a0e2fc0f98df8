namespace Trovix.Arcade;

public sealed partial class GameControl
{
    public bool inSpaceLevel;

    /// <summary>The seconds that are left of the space level.</summary>
    public int timeLeft;

    /// <summary>The state of the space level.</summary>
    public static ref SpaceStates SpaceBtnClick => ref Shared.SpaceState;

    public void restartSpace() => SpaceBtnClick = SpaceStates.SpaceLoadingState;

    public void cancelSpace() => (inSpaceLevel, Button_Clicked) = (false, Game_States.GameOver_State);

    public void watchAdSpace() =>
        Services.AdsManager.Instance.showRewardedVideo(Services.AdsType.TARVEL, () => SpaceBtnClick = SpaceStates.SpaceWinState);
}
