namespace Trovix.Arcade;

// What the web services' answers tell the menu, which polls and clears it.
public sealed partial class UIScript
{
    /// <summary>The menu's state.</summary>
    public static uiGameStates bttnClicked
    {
        get => Signals.State;
        set => Signals.State = value;
    }

    /// <summary>The name that was posted is taken.</summary>
    public static bool nameExist
    {
        get => Signals.IsNameTaken;
        set => Signals.IsNameTaken = value;
    }

    /// <summary>The leaderboard accepted a request, which after a name post means that the name was free.</summary>
    public static bool nameDoesNotExist
    {
        get => Signals.IsNameFree;
        set => Signals.IsNameFree = value;
    }

    /// <summary>A name post failed, or its answer said neither "free" nor "taken".</summary>
    public static bool NamePostFailed
    {
        get => Signals.HasNamePostFailed;
        set => Signals.HasNamePostFailed = value;
    }

    private static MenuSignals Signals => World.Shared<MenuSignals>();

    private sealed class MenuSignals
    {
        public uiGameStates State { get; set; }

        public bool IsNameTaken { get; set; }

        public bool IsNameFree { get; set; }

        public bool HasNamePostFailed { get; set; }

        public bool HasDeclinedUpdate { get; set; }

        public bool IsCameraPinned { get; set; }
    }
}
