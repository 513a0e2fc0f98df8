/*
 * The stages that GameControl.spaceLevelFunction switches on; an unset value reads as
 * SpaceIngameState.
 */
namespace Trovix.Arcade;

public enum SpaceStates
{
    SpaceIngameState,
    SpaceLoadingState,
    SpaceWinState,
    SpaceGameoverState,
    SpacedefaultState,
}
