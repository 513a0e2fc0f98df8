using Trovix.Platform;

namespace Trovix.Device;

/// <summary>Web requests over one <see cref="HttpClient"/>.</summary>
internal sealed class Network(GameSettings settings, LocalServer local) : INetwork, IRequestsInFlight, IDisposable
{
    /// <summary>Room for far more rows than anyone scrolls through.</summary>
    private const int LargestBody = 2 << 20;

    private readonly HttpClient _client = new(new Router(local, settings)) { MaxResponseContentBufferSize = LargestBody };
    private readonly List<Task> _transfers = [];
    private Task _lastStart = Task.CompletedTask;

    public bool IsReachable => settings.NetworkReachable;

    public bool HasRequestsInFlight => _transfers.Exists(static transfer => !transfer.IsCompleted);

    public Task<WebAnswer> Post(string url, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Start(() => Send(HttpMethod.Post, url, new FormUrlEncodedContent(form)));

    public Task<WebAnswer> Get(string url) => Start(() => Send(HttpMethod.Get, url, null));

    public void Dispose()
    {
        _lastStart.Wait();
        local.Finish();
        _client.Dispose();
    }

    /// <summary>In the order asked, but off the game's thread: setting a connection up can outlast a frame.</summary>
    private Task<WebAnswer> Start(Func<Task<WebAnswer>> send)
    {
        var start = _lastStart.ContinueWith(_ => send(), TaskScheduler.Default);
        var transfer = start.Unwrap();
        _lastStart = start;
        _transfers.RemoveAll(static earlier => earlier.IsCompleted);
        _transfers.Add(transfer);
        return transfer;
    }

    private async Task<WebAnswer> Send(HttpMethod method, string url, HttpContent? content)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await _client.SendAsync(request).ConfigureAwait(false);
            return new(true, await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception exception)
        {
            // Whatever a server or the way to it can do wrong is the same to the game: a request that failed.
            return new(false, exception.Message);
        }
    }

    /// <summary>Keeps the requests for a service without an address inside the process.</summary>
    private sealed class Router(LocalServer local, GameSettings settings) : DelegatingHandler(new SocketsHttpHandler())
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (WebAddress.IsUnset(request.RequestUri!.AbsoluteUri))
                return local.Answer(request);
            return settings.NetworkReachable
                ? base.SendAsync(request, cancellationToken)
                : throw new HttpRequestException("The network is not reachable.");
        }
    }
}
