namespace Trovix.Arcade;

/// <summary>The states of a run.</summary>
public enum Game_States
{
    /// <summary>The first launch's demonstration.</summary>
    CutClipState,
    Main_Menu_State,

    /// <summary>One pass that puts the car and the road at the start.</summary>
    Sub_Menu_State,

    /// <summary>The countdown, which a run also passes through after a pause.</summary>
    Ingame_State,

    /// <summary>The drive itself.</summary>
    ActualIngame_State,
    GameOver_State,
    Ressurection_State,
    Settings_State,
    Credits_State,
    Achievement_State,
    Pause_State,
    Loading_State,
}
