/*
 * Carries the coins and the best miles of a run between the store and memory. LoadRecords runs
 * when the controller is created, and adds coins left over from a run that was cut off to the
 * wallet. During a run, tempCoinsCollected grows ahead of totalcoins, and each save stores only
 * their difference. FinishRun then closes the run's records, once until road_pos clears
 * _isFinished.
 */
using Trovix.Core;
using Trovix.Platform;
using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    private const string GameName = "tarvel";

    /// <summary>This run's score has been handed in.</summary>
    private bool _isFinished;
    private bool _hasSetRecord;

    private static string DeviceId => PlayerStore.DeviceId;

    /// <summary>Sends the miles to the global leaderboard, for the player that the merge game handed over.</summary>
    public void postScore()
    {
        if (World.Find<AdsManager>() is { playerProfile: { } profile } adverts)
            new ScoreForm(profile.PlayerId, adverts.maxLevelActiveCarId, Miles).Post(new HttpResponseManager());
    }

    private static int Count(string key) => Math.Max(0, Store.GetInt(key));

    private void LoadRecords()
    {
        Store.CreateMissing(
            new(0),
            ArcadeKeys.Wallet, ArcadeKeys.BestMiles, ArcadeKeys.DemonstrationShown, ArcadeKeys.SwipeHintShown,
            ArcadeKeys.GreenPopUpShown, ArcadeKeys.RedPopUpShown, ArcadeKeys.OrangePopUpShown, ArcadeKeys.CoinsPopUpShown,
            ArcadeKeys.TiltHintShown, "HighScore_Key", "SetAdds");
        Store.CreateMissing(new(""), "HelicopterKey", "GunKey", "BoxingPunch");
        bestmiles = Count(ArcadeKeys.BestMiles);
        // A stored wallet of 100 with 20 unbanked coins becomes 120. The unbanked key must go
        // right after, or the next load would add the 20 again.
        Store.SetInt(ArcadeKeys.Wallet, Amounts.Plus(Count(ArcadeKeys.Wallet), Count(ArcadeKeys.UnbankedCoins)));
        Store.Delete(ArcadeKeys.UnbankedCoins);
        LoadWallet();
    }

    private void LoadWallet() => tempCoinsCollected = totalcoins = Store.GetInt(ArcadeKeys.Wallet);

    private void SaveWalletAndBest()
    {
        Store.SetInt(ArcadeKeys.Wallet, totalcoins = tempCoinsCollected);
        SaveBestMiles();
        Store.RequestCommit();
        GetLeaderBoard.postCoins(totalcoins.Digits(), GameName, bestmiles.Digits(), DeviceId);
    }

    private void KeepCoinsAndRecord()
    {
        if (Button_Clicked == Game_States.CutClipState)
            return;
        // The wallet key stays untouched, and a later save overwrites this difference, so repeated
        // saves never count a coin twice.
        Store.SetInt(ArcadeKeys.UnbankedCoins, tempCoinsCollected - totalcoins);
        // The bestmiles in memory keeps its old value here, so that SaveBestMiles can still
        // recognise the record and set _hasSetRecord.
        if (Miles > bestmiles)
            Store.SetInt(ArcadeKeys.BestMiles, Miles);
    }

    private void SaveBestMiles()
    {
        if (Miles <= bestmiles)
            return;
        Store.SetInt(ArcadeKeys.BestMiles, bestmiles = Miles);
        _hasSetRecord = true;
    }

    /// <summary>What happens once for each run, however it ends.</summary>
    private void FinishRun()
    {
        if (_isFinished)
            return;
        _isFinished = true;
        SaveBestMiles();
        Store.SetInt(ArcadeKeys.LastSeconds, gamePlayTime);
        Store.RequestCommit();
        // Comparing Miles with bestmiles would fail here, as SaveBestMiles has made them equal.
        if (_hasSetRecord)
            World.Service<IRewardMoments>().Record("Your New Best Miles");
        postScore();
    }
}
