namespace Trovix.Platform;

/// <summary>The store that sells gem packs.</summary>
public interface IBilling
{
    /// <summary>The products, or an error text.</summary>
    event Action<IReadOnlyList<StoreProduct>, string?>? ProductsReceived;

    event Action<StoreTransaction?>? TransactionFinished;

    /// <summary>Product i is sold for gem pack i.</summary>
    IReadOnlyList<StoreProduct> ConfiguredProducts { get; }

    void RequestProducts(IReadOnlyList<StoreProduct> products);

    void Buy(StoreProduct product);
}

public sealed record StoreProduct(string Id, string Name, float Price)
{
    public const string Currency = "INR";
}

public sealed record StoreTransaction(string Id, TransactionState State, VerificationState Verification);

public enum TransactionState
{
    PURCHASED,
    FAILED,
    RESTORED,
    REFUNDED,
}

public enum VerificationState
{
    NOT_VERIFIED,
    SUCCESS,
    FAILED,
}
