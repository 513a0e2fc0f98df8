/*
 * Lets the game report events, payments and settings to an analytics service.
 */
namespace Trovix.Platform;

public interface IAnalytics
{
    string AgentVersion { get; }

    string ReleaseVersion { get; }

    void Start(string apiKey, bool reportsCrashes, bool logsVerbosely);

    void SetReportsLocation(bool reports);

    /// <summary>
    /// The parameters are a list of pairs, so they keep their order and the type itself lets a key
    /// occur twice.
    /// </summary>
    void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters);

    void LogPayment(Payment payment);
}

public sealed record Payment(
    string ProductName, string ProductId, int Quantity, float Price, string Currency, string TransactionId);
