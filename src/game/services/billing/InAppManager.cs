using Trovix.Platform;

namespace Trovix.Services;

/// <summary>Buys gem packs from the store.</summary>
public sealed class InAppManager : Component
{
    private readonly List<StoreProduct> _products = [];
    private Action<string>? _purchasedCallback;

    public static InAppManager Instance => World.Single<InAppManager>();

    /// <summary>Product i is sold for gem pack i.</summary>
    public static IReadOnlyList<StoreProduct> Products => Billing.ConfiguredProducts;

    private static IBilling Billing => World.Service<IBilling>();

    public void RequestBillingProducts() => Billing.RequestProducts(Products);

    /// <param name="callback">
    /// Gets the transaction's identifier after a verified purchase, and is not called otherwise. What it stores is
    /// committed in the same tick.
    /// </param>
    public void DoPurchase(string id, Action<string> callback)
    {
        if (_products.Count == 0)
            _products.AddRange(Products);
        if (_products.Find(product => product.Id == id) is not { } wanted)
            return;
        _purchasedCallback = callback;
        Billing.Buy(wanted);
    }

    protected override void OnCreate() => KeepFirstCopy();

    protected override void OnShown()
    {
        Billing.ProductsReceived += OnProductsReceived;
        Billing.TransactionFinished += OnDidFinishTransaction;
    }

    protected override void OnHidden()
    {
        Billing.ProductsReceived -= OnProductsReceived;
        Billing.TransactionFinished -= OnDidFinishTransaction;
    }

    private void OnProductsReceived(IReadOnlyList<StoreProduct> products, string? error)
    {
        if (error is null)
            _products.AddRange(products);
        else
            Log.Warning("_products _Error : " + _products.Count);
    }

    private void OnDidFinishTransaction(StoreTransaction? transaction)
    {
        Log.Info("OnDidFinishTransaction :: " + transaction);
        if (transaction is not { State: TransactionState.PURCHASED, Verification: VerificationState.SUCCESS })
            return;

        // Taken before it runs, so that a transaction that is reported twice is granted once.
        (var grant, _purchasedCallback) = (_purchasedCallback, null);
        Store.RequestCommit();
        grant?.Invoke(transaction.Id);
    }
}
