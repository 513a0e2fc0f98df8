/*
 * Offers the diamond packs as products and lets a sheet decide the outcome of a purchase. Buy
 * opens the sheet, and its buttons lead through Confirm or Cancel to Finish, which removes it and
 * raises TransactionFinished. The close button counts as Cancel.
 */
using Trovix.Core;
using Trovix.Platform;
using Trovix.Scenes;
using static Trovix.Scenes.Ui;

namespace Trovix.Device;

/// <summary>Stands in for the store with a sheet on which the player confirms or cancels. No money is charged.</summary>
internal sealed class PretendBilling(IEnumerable<DiamondPack> packs) : IBilling
{
    private SceneObject? _sheet;

    public event Action<IReadOnlyList<StoreProduct>, string?>? ProductsReceived;

    /// <summary>
    /// The transaction carries an id, a state and a verification but no product, so a listener has
    /// to remember what was being bought.
    /// </summary>
    public event Action<StoreTransaction?>? TransactionFinished;

    public IReadOnlyList<StoreProduct> ConfiguredProducts { get; } = [.. packs.Select(ProductFor)];

    /// <summary>
    /// Hands the same list straight back with no error, before the call returns.
    /// </summary>
    public void RequestProducts(IReadOnlyList<StoreProduct> products) => ProductsReceived?.Invoke(products, null);

    public void Buy(StoreProduct product)
    {
        _sheet?.Destroy();
        _sheet = Overlay.Open(
            "PurchaseSheet",
            "PURCHASE",
            Hue.Blue,
            Cancel,
            Overlay.Page("gems", Palette.Cyan),
            InkLabel(product.Name, 38, 540).At(0, 10),
            InkLabel($"{product.Price.Digits()} {StoreProduct.Currency}", 32, 540).Colored(Palette.Blue).At(0, 58),
            InkLabel("A stand-in for a store. No money is charged.", 24, 540).Colored(Palette.SoftInk).At(0, 118),
            TextButton("Cancel", Hue.Slate, 270, 96, "CANCEL", Cancel).At(-148, 240),
            TextButton("Confirm", Hue.Green, 270, 96, "CONFIRM", Confirm).At(148, 240));
    }

    /// <summary>
    /// The id comes from the pack's place in the list, so reordering the packs changes their ids.
    /// The third pack, with 500 diamonds and 4 boosters, becomes gem_pack_2, "500 Batteries + 4 h
    /// Time Warp"; with 0 boosters the second half is left out.
    /// </summary>
    private static StoreProduct ProductFor(DiamondPack pack, int index) => new(
        "gem_pack_" + index.Digits(),
        $"{pack.diamondAmount} Batteries" + (pack.boasterAmount > 0 ? $" + {pack.boasterAmount} h Time Warp" : ""),
        pack.price);

    private void Confirm() => Finish(TransactionState.PURCHASED, VerificationState.SUCCESS);

    private void Cancel() => Finish(TransactionState.FAILED, VerificationState.NOT_VERIFIED);

    private void Finish(TransactionState state, VerificationState verification)
    {
        // The sheet goes first, so that a listener that calls Buy again does not have its new
        // sheet destroyed here.
        _sheet!.Destroy();
        TransactionFinished?.Invoke(new("local-" + Moments.Now.Digits(), state, verification));
    }
}
