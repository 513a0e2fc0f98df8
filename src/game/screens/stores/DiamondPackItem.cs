using Trovix.Core;

namespace Trovix.Screens;

/// <summary>One ordinary pack of the gem store.</summary>
/// <param name="id">Its place among the packs, and among the billing products.</param>
public sealed class DiamondPackItem(int id) : MergeComponent
{
    public Text text_gemAmount = null!;
    public Text text_Price = null!;

    public void BuyButtonClickedEvent() => GemPacks.Buy(id, InAppPurchaseCallback);

    public void InAppPurchaseCallback(string transactionId) => GemPacks.Deliver(id, transactionId);

    protected override void OnCreate()
    {
        var pack = Data.diamondsPack[id];
        (text_gemAmount.Value, text_Price.Value) = (pack.diamondAmount.Digits(), pack.price.Digits());
    }
}
