/*
 * Forwards events, screen visits and payments to the analytics service of the current World, which
 * is looked up on each call, so that no reference outlives the World it came from.
 */
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>Short ways to the analytics service.</summary>
public static class Analytics
{
    private static IAnalytics Service => World.Current.Service<IAnalytics>();

    public static void LogEvent(string name, params (string Key, string Value)[] parameters) =>
        Service.LogEvent(name, parameters);

    public static void ScreenVisit(string name) => LogEvent("ScreenVisit", ("screen_name", name));

    public static void LogPayment(StoreProduct product, string transactionId) =>
        Service.LogPayment(new(product.Name, product.Id, Quantity: 1, product.Price, StoreProduct.Currency, transactionId));
}
