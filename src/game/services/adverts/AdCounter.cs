namespace Trovix.Services;

/// <summary>Stored counts of the occasions on which an advert was due.</summary>
public static class AdCounter
{
    /// <summary>Launches of Tarvel from the merge game's race button.</summary>
    public static int raceNowInGame
    {
        get => Read("AdCounter_raceNowInGame");
        set => Write("AdCounter_raceNowInGame", value);
    }

    /// <summary>Restarts from the game-over panel.</summary>
    public static int tarvelGameOver
    {
        get => Read("AdCounter_tarvelGameOver");
        set => Write("AdCounter_tarvelGameOver", value);
    }

    /// <summary>Restarts from the space level's game-over panel.</summary>
    public static int tarvelGameOverSpaceLevel
    {
        get => Read("AdCounter_tarvelGameOverSpaceLevel");
        set => Write("AdCounter_tarvelGameOverSpaceLevel", value);
    }

    private static Store Store => World.Current.Store;

    private static int Read(string key)
    {
        if (!Store.HasKey(key))
            Store.SetInt(key, 0);
        return Store.GetInt(key);
    }

    /// <summary>A count only ever grows, so one that has wrapped round stays where it was.</summary>
    private static void Write(string key, int count) => Store.SetInt(key, Math.Max(count, Read(key)));
}
