namespace Trovix.Playtest;

/// <summary>What the driver needs of a window.</summary>
public interface IPlaytestWindow
{
    /// <summary>Null unless the game is being watched.</summary>
    IArtLoader? Art { get; }

    /// <summary>Null unless the game is being watched.</summary>
    IAudioOutput? Audio { get; }

    void AfterTick(World world);

    void SavePng(World world, string file);
}
