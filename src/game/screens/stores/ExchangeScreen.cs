using System.Globalization;
using Trovix.Core;

namespace Trovix.Screens;

/// <summary>Turns coins into stars, as many at a time as the quantity field says.</summary>
public sealed class ExchangeScreen() : GameScreen(new("Exchange_Screen", "exchangeScreen", "exchange_disable"))
{
    public CurrencyHeader header = null!;

    /// <summary>Shown while an exchange is being made.</summary>
    public SceneObject glowObject = null!;

    /// <summary>The star that flies off when the glow ends.</summary>
    public SceneObject expObject = null!;
    public TextField text_currencyExchangeQuantity = null!;
    public Text text_currencyCost = null!;
    public Button exchangeButton = null!;

    private int currencyExchangeQuantity;

    /// <summary>The stars that the balance can still hold.</summary>
    private static int Room => int.MaxValue - Math.Max(0, Profile.totalStarCurr);

    public void MinClickedButtonEvent() => Step(1);

    public void MaxClickedbuttonEvent() =>
        Step(Math.Min(Room, int.CreateSaturating((double)Profile.currentCoinsEarning / Profile.currencyExchangeRate)));

    public void PlusClickedButtonEvent() => Step(Amounts.Plus(currencyExchangeQuantity, 1));

    public void MinusClickedButtonEvent() => Step(currencyExchangeQuantity - 1);

    public void setMinCurrency() => SetQuantity(1);

    /// <summary>Shows what the text so far would cost.</summary>
    public void OnTyping() => ShowCost(TypedQuantity());

    /// <summary>The edit has ended. Text that is no number leaves the quantity as it was.</summary>
    public void OnInputValueChange() => SetQuantity(TypedQuantity());

    public void setExchangeButtonInteraction() => ShowCost(currencyExchangeQuantity);

    public void ExchangeClickedButtonEvent()
    {
        if (!CanExchange(currencyExchangeQuantity))
            return;
        Sounds.Play(SOUND_CLIPS.exchange_Button);
        Game.ChangeStars(currencyExchangeQuantity);
        Game.ChangeCoins(-Cost(currencyExchangeQuantity));
        StartRoutine(ShowExchange());
        Tutorial.Notice(Deed.StarsExchanged);
        setExchangeButtonInteraction();
    }

    public void setExpEffect() => Restart(expObject);

    protected override void OnOpened()
    {
        setMinCurrency();

        // The cars go on earning, so a quantity that was too dear may come within reach.
        Every(1, OnTyping, firstAfter: 1);
    }

    protected override void OnGone()
    {
        Cancel(OnTyping);
        glowObject.Hide();
        expObject.Hide();
    }

    private static long Cost(int stars) => (long)stars * Profile.currencyExchangeRate;

    private static bool CanExchange(int stars) => Cost(stars) >= 1 && Cost(stars) <= Game.Coins && stars <= Room;

    private static void Restart(SceneObject effect)
    {
        effect.Hide();
        effect.Show();
    }

    /// <summary>The number in the field; the present quantity for any other text, such as its own shortened form.</summary>
    private int TypedQuantity()
    {
        const NumberStyles WholeNumber = NumberStyles.Integer | NumberStyles.AllowThousands;
        var text = text_currencyExchangeQuantity.Value;
        return int.TryParse(text, WholeNumber, CultureInfo.InvariantCulture, out var typed)
            ? Math.Max(0, typed)
            : currencyExchangeQuantity;
    }

    private void Step(int stars)
    {
        Sounds.Play(SOUND_CLIPS.button_1);
        SetQuantity(Math.Max(1, stars));
    }

    private void SetQuantity(int stars)
    {
        currencyExchangeQuantity = stars;
        text_currencyExchangeQuantity.Value = Game.SetCurrencyIntoString(stars);
        setExchangeButtonInteraction();
    }

    private void ShowCost(int stars)
    {
        text_currencyCost.Value = Game.SetCurrencyIntoString(Cost(stars));
        exchangeButton.Interactable = CanExchange(stars);
    }

    private IEnumerator<Wait> ShowExchange()
    {
        Restart(glowObject);
        yield return Wait.Seconds(1.2f);
        glowObject.Hide();
        setExpEffect();
    }
}
