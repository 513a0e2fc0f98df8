using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>The purchase that every gem pack shares.</summary>
internal static class GemPacks
{
    /// <param name="bought">Gets the transaction's identifier once the purchase is verified, and is not called otherwise.</param>
    public static void Buy(int pack, Action<string> bought)
    {
        var product = InAppManager.Products[pack];
        Sounds.Play(SOUND_CLIPS.button_1);
        World.Current.Log.Info($"Product info ::{product.Id}... {product.Name}");
        InAppManager.Instance.DoPurchase(product.Id, bought);
    }

    /// <summary>Reports the payment and shows the card that brings the gems.</summary>
    public static void Deliver(int pack, string transactionId)
    {
        var ui = UIManager.Instance;
        Analytics.LogPayment(InAppManager.Products[pack], transactionId);
        ui.Show(ui.congratsScreen).init(RewardItem.GEMS, DataManager.Instance.diamondsPack[pack].diamondAmount);
    }
}
