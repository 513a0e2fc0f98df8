namespace Trovix.Arcade;

/// <summary>The names by which the menu knows its 3D buttons.</summary>
public static class Signs
{
    public const string Play = "Play";
    public const string LeaderBoard = "ledaerboardSign";
    public const string Achievements = "AchievementStrip";
    public const string Settings = "SettingStrip";
    public const string Credits = "Credits";
    public const string Music = "MusicNormal";
    public const string Sound = "SoundNormal";
    public const string MoreGames = "MoreGames";
    public const string Social = "Facebook";

    /// <summary>The cup over the signpost, which leads to the achievements.</summary>
    public const string Cup = "LeaderBoard";

    /// <summary>The cog over the signpost, which leads to the settings.</summary>
    public const string Cog = "Settings";
}
