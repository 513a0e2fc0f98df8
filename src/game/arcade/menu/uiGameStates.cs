/*
 * OnGui picks the page by this value; only TempStates and PlayState can be idle.
 */
namespace Trovix.Arcade;

/// <summary>What Tarvel's menu is showing.</summary>
public enum uiGameStates
{
    TempStates,
    EnterNameState,
    PlayState,
    AchievementsStates,
    CreditsStates,
    LeaderBoardStates,
    SettingsStates,
    forceUpdateStates,
    normalUpdateStates,
}
