namespace Trovix.Arcade;

/// <summary>Tarvel's stored keys. They are global: no player key goes before them.</summary>
public static class ArcadeKeys
{
    public const string Wallet = "totalcoins";

    /// <summary>Picked up in the run under way. The next visit adds them to the wallet if that run never ended.</summary>
    public const string UnbankedCoins = "unbankedCoins";

    public const string BestMiles = "bestMiles";
    public const string LastMiles = "Miles";
    public const string LastSeconds = "gamePlayTime";
    public const string SwipeHintShown = "swipeDetailStatus";
    public const string TiltHintShown = "helicopterDetail";
    public const string DemonstrationShown = "counterZeroStatus";
    public const string GreenPopUpShown = "showAcheivementGreen";
    public const string RedPopUpShown = "showAcheivementRed";
    public const string OrangePopUpShown = "showAcheivementOrange";
    public const string CoinsPopUpShown = "showAcheivementCoins";

    /// <summary>500 once a thousand coins have been picked up in one run.</summary>
    public const string CoinGoal = "CoinsCount";
    public const string GreenJumps = "greenCarCount";
    public const string RedJumps = "redCarCount";
    public const string OrangeJumps = "orangeCarCount";
    public const string MusicMuted = "backgroundMusic";
    public const string EffectsMuted = "InternalSound";
    public const string TotalMiles = "totalMiles";
    public const string TotalSeconds = "totalTime";
    public const string NameAsked = "playerInformationScreen";
    public const string NamePosted = "flagValue";

    /// <summary>Gives each missing key its first value.</summary>
    public static void CreateMissing(this Store store, StoredValue first, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            if (!store.HasKey(key))
                store.Set(key, first);
        }
    }
}
