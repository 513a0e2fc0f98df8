/*
 * Buys through InAppManager and checks when the callback that hands over the goods runs. One test
 * answers the dialog on screen and kills the game straight after, so the grant must already be
 * committed. The other supplies ScriptedStore as the billing service and reports one transaction
 * twice. There DoPurchase leads to Buy, which only counts, and the outcome arrives when the test
 * calls Finish.
 */
using Trovix.Core;
using Trovix.Platform;
using Trovix.Services;

namespace Trovix.Tests;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData("Confirm", "1")]
    [InlineData("Cancel", "")]
    [InlineData("Close", "")]
    public void Only_a_confirmed_purchase_is_granted_and_it_survives_a_kill_at_once(string answer, string granted)
    {
        using var game = Driver.Start();
        game.Scene(SceneNames.Day);
        InAppManager.Instance.DoPurchase(InAppManager.Products[1].Id, _ => game.Set("granted", 1));
        game.Wait(0.5);
        game.Expect("A stand-in for a store. No money is charged.");

        game.Press(answer);
        game.Lift();
        Assert.False(game.World.IsHeld);
        // No wait comes before the kill, because time passing could commit the value and hide a
        // grant that was not committed at once.
        game.Kill();

        Assert.Equal(granted, game.Get("granted"));
    }

    [Theory]
    [InlineData(TransactionState.PURCHASED, VerificationState.SUCCESS, 1)]
    [InlineData(TransactionState.PURCHASED, VerificationState.NOT_VERIFIED, 0)]
    [InlineData(TransactionState.RESTORED, VerificationState.SUCCESS, 0)]
    [InlineData(TransactionState.REFUNDED, VerificationState.SUCCESS, 0)]
    public void A_transaction_reported_twice_is_granted_at_most_once(
        TransactionState state, VerificationState verification, int grants)
    {
        var store = new ScriptedStore();
        using var game = Driver.Start(services: [store]);
        game.Scene(SceneNames.Day);
        game.Scene(SceneNames.Night);
        var granted = 0;

        InAppManager.Instance.DoPurchase("pack", _ => granted++);
        // The unknown id must neither reach Buy nor displace the pending callback. For PURCHASED
        // with SUCCESS the first Finish makes granted 1, the second, with the same id t1, leaves
        // it there, and the pair reads (1, 1).
        InAppManager.Instance.DoPurchase("no such pack", _ => Assert.Fail("An unknown product took the callback's place."));
        store.Finish(new("t1", state, verification));
        store.Finish(new("t1", state, verification));

        Assert.Equal((1, grants), (store.Purchases, granted));
    }

    private sealed class ScriptedStore : IBilling
    {
        public event Action<IReadOnlyList<StoreProduct>, string?>? ProductsReceived;

        public event Action<StoreTransaction?>? TransactionFinished;

        public IReadOnlyList<StoreProduct> ConfiguredProducts { get; } = [new("pack", "A pack", 1)];

        public int Purchases { get; private set; }

        public void RequestProducts(IReadOnlyList<StoreProduct> products) => ProductsReceived?.Invoke(products, null);

        public void Buy(StoreProduct product) => Purchases++;

        public void Finish(StoreTransaction transaction) => TransactionFinished?.Invoke(transaction);
    }
}
