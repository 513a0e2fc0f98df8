/*
 * Orders wait in a queue sorted by urgency and then by age; one to three long-running threads take
 * them out, draw them and put the outcome in a second queue, which TryTake empties. The semaphore
 * counts the queued orders, so a thread that gets past it finds an entry to dequeue. Dispose
 * cancels the token that the threads' waits share, then blocks until they have ended.
 */
using System.Collections.Concurrent;

namespace Trovix.Desktop;

/// <summary>Background threads that turn art into pixels, the most urgent first.</summary>
internal sealed class Rasteriser : IDisposable
{
    private static readonly TimeSpan RestBeforeTidying = TimeSpan.FromMilliseconds(300);

    private readonly PriorityQueue<Raster, (Urgency, long)> _orders = new();
    private readonly BlockingCollection<Result> _results = [];
    private readonly SemaphoreSlim _ordered = new(0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task[] _threads;
    private long _orderCount;

    public Rasteriser() => _threads =
    [
        .. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, 3))
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)),
    ];

    /// <summary>Ordering a raster again only ever moves it forward.</summary>
    public void Order(Raster raster, Urgency urgency)
    {
        // A lower value is more urgent. A raster that moves forward is queued again while its
        // earlier entry stays, so Work may meet it twice and relies on Claim to skip one.
        if (raster.Urgency <= urgency)
            return;
        raster.Urgency = urgency;
        lock (_orders)
            _orders.Enqueue(raster, (urgency, _orderCount++));
        _ordered.Release();
    }

    public bool TryTake(out Result result, int milliseconds) => _results.TryTake(out result, milliseconds);

    public void Dispose()
    {
        _stop.Cancel();
        Task.WaitAll(_threads);
    }

    private static Result Rasterise(Raster raster)
    {
        try
        {
            return new(raster, raster.Art.Rasterise(raster.Scale), null);
        }
        catch (Exception exception)
        {
            // A failure travels back as a result, so one bad picture does not end the thread.
            return new(raster, null, $"'{raster.Art}' could not be drawn: {exception}");
        }
    }

    private void AwaitOrder()
    {
        if (_ordered.Wait(RestBeforeTidying, _stop.Token))
            return;
        // Reached once per lull: the next wait has no time limit.
        Heaps.TrimNative();
        _ordered.Wait(_stop.Token);
    }

    private void Work()
    {
        try
        {
            while (true)
            {
                AwaitOrder();
                Raster raster;
                lock (_orders)
                    raster = _orders.Dequeue();
                if (raster.Claim())
                    _results.Add(Rasterise(raster), _stop.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The window is closing.
        }
    }

    public readonly record struct Result(Raster Raster, Bitmap? Bitmap, string? Failure);
}
