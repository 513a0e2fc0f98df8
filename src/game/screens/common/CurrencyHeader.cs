using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The three balances above a screen.</summary>
public sealed class CurrencyHeader : MergeComponent
{
    /// <summary>The coins.</summary>
    public Text currentEarning = null!;

    /// <summary>The stars.</summary>
    public Text currentCurrency = null!;
    public Text CurrentGems = null!;

    /// <summary>The shortcut to the exchange; the exchange itself has none.</summary>
    public Button? currencyButton;

    /// <summary>The shortcut to the gem store; the gem store itself has none.</summary>
    public Button? gemButton;

    /// <summary>The star or gem label swells when its balance changes.</summary>
    public bool pulses;

    /// <summary>The pulse in progress.</summary>
    private Routine? scaleText;

    public void OnCoinUpdate_callBack(currencyType curr, float value)
    {
        var label = curr switch
        {
            currencyType.COINS => currentEarning,
            currencyType.STAR => currentCurrency,
            _ => CurrentGems,
        };
        label.Value = Game.SetCurrencyIntoString(value);
        if (pulses && IsRunning && curr != currencyType.COINS && scaleText?.IsRunning != true)
            scaleText = StartRoutine(ShowAddEffect(label));
    }

    public static IEnumerator<Wait> ShowAddEffect(INode label) => Pulse.Steps(label, limit: 1.1f, rate: 5);

    protected override void OnStart() => Events.Listen<currencyType, float>(GameEvents.UpdateCoins, OnCoinUpdate_callBack);

    protected override void OnShown()
    {
        currencyButton?.Object.SetShown(Game.maxLevelActiveCarId >= Features.Exchange);
        currentEarning.Value = Game.SetCurrencyIntoString(Game.Coins);
        currentCurrency.Scaled(1).Value = Game.SetCurrencyIntoString(Profile.totalStarCurr);
        CurrentGems.Scaled(1).Value = Game.SetCurrencyIntoString(Profile.totalGems);
    }
}
