using Trovix.Services;

namespace Trovix.Core;

public sealed partial class GameManager
{
    private Routine? updateScoreRoutine;

    /// <summary>The coin balance as a whole number.</summary>
    public long Coins => Amounts.Nearest(Profile.currentCoinsEarning);

    /// <summary>Gains or spends coins, and has the labels count to the new balance.</summary>
    public void ChangeCoins(long coins)
    {
        var before = Profile.currentCoinsEarning;
        addCoinsToCurrentEarning(coins);
        UpdateScoreUpcounting(before);
    }

    /// <summary>Gains or spends gems, and tells the labels.</summary>
    public void ChangeGems(int gems)
    {
        Profile.totalGems = Math.Max(0, Amounts.Plus(Profile.totalGems, gems));
        Store.RequestCommit();
        Events.Broadcast(GameEvents.UpdateCoins, currencyType.GEMS, (float)Profile.totalGems);
    }

    /// <summary>Gains or spends stars, and tells the labels.</summary>
    public void ChangeStars(int stars)
    {
        Profile.totalStarCurr = Math.Max(0, Amounts.Plus(Profile.totalStarCurr, stars));
        Store.RequestCommit();
        Events.Broadcast(GameEvents.UpdateCoins, currencyType.STAR, (float)Profile.totalStarCurr);
    }

    /// <summary>The press of a gem button: takes the price, or shows the gem store to a player who can't pay it.</summary>
    public bool TryPayGems(int cost)
    {
        Sounds.Play(SOUND_CLIPS.buy_car_with_battery);
        var canPay = Profile.totalGems >= cost;
        if (canPay)
            ChangeGems(-cost);
        else
            UI.Show(UI.diamondStore);
        return canPay;
    }

    /// <param name="coins">Negative to spend.</param>
    public void addCoinsToCurrentEarning(long coins)
    {
        Profile.currentCoinsEarning = MathF.Max(0, Profile.currentCoinsEarning + coins);
        if (coins < 0)
            Store.RequestCommit();
        if (coins <= 0)
            return;
        Profile.totalCoinsEarning += coins;
        GooglePlayServicesManager.Instance.PostScoreToLeaderBoard();
    }

    /// <param name="score">The balance before the change.</param>
    public void UpdateScoreUpcounting(float score)
    {
        updateScoreRoutine?.Stop();
        updateScoreRoutine = StartRoutine(StartUpcounting(score));
    }

    /// <summary>Counts in whole numbers, since a small step would not move a large float, and ends on the balance.</summary>
    public IEnumerator<Wait> StartUpcounting(float score)
    {
        var shown = Amounts.Nearest(score);
        var change = Coins - shown;
        var direction = Math.Sign(change);
        var addMultiplier = Math.Abs(change) switch
        {
            > 10000 => change / 100,
            > 1000 => change / 50,
            > 100 => change / 10,
            _ => direction,
        };
        while (direction != 0 && Coins.CompareTo(shown = Amounts.Plus(shown, addMultiplier)) == direction)
        {
            Events.Broadcast(GameEvents.UpdateCoins, currencyType.COINS, (float)shown);
            yield return Wait.Seconds(0.01f);
        }

        Events.Broadcast(GameEvents.UpdateCoins, currencyType.COINS, Profile.currentCoinsEarning);
    }

    /// <summary>At most six digits with a comma; beyond that, the leading six and a suffix for the size.</summary>
    public string SetCurrencyIntoString(long number)
    {
        var digits = number.Digits();
        return digits.Length switch
        {
            < 4 => digits,
            < 7 => digits.Insert(digits.Length - 3, ","),
            _ => string.Concat(digits.AsSpan(0, 3), ",", digits.AsSpan(3, 3), suffix[digits.Length - 7]),
        };
    }

    /// <summary>A stored balance, rounded to whole coins first.</summary>
    public string SetCurrencyIntoString(float amount) => SetCurrencyIntoString(Amounts.Nearest(amount));
}
