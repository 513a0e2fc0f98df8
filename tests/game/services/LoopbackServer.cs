/*
 * Speaks plain HTTP over a TCP socket, so that tests can see what the game sends and choose what
 * it gets back. Listen takes connections in a loop and starts a Serve for each without awaiting
 * it, so a request held by Gate does not keep later ones waiting. Body, Status and Gate can be
 * changed between requests, and Dispose ends the loop and the held answers.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Trovix.Tests;

/// <summary>A real HTTP server on this machine, which notes each request and answers as it is told.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run at once; the real number
    /// is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer(string body = "")
    {
        Body = body;
        _listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        _ = Task.Run(Listen);
    }

    public string Url { get; }

    public string Body { get; set; }

    public int Status { get; set; } = 200;

    /// <summary>Requests that arrive are answered only once this has completed.</summary>
    public Task Gate { get; set; } = Task.CompletedTask;

    /// <summary>Each as "POST /path form".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void RefuseConnections() => _listener.Stop();

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Listen()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var form = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            // Content-Length counts bytes but the buffer holds characters, so a form has to be
            // ASCII, as percent-encoded ones are.
            if (header.Split(": ") is ["Content-Length", var length])
                form = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        }

        if (form.Length > 0)
            await reader.ReadBlockAsync(form);
        // The answer is fixed before the request is noted, so a test that sees it in Requests can
        // change Body, Status or Gate for the next one only.
        var (gate, body) = (Gate, Encoding.UTF8.GetBytes(Body));
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        Requests.Enqueue($"{start[0]} {start[1]} {new string(form)}".TrimEnd());
        await gate.WaitAsync(_stop.Token);
        await client.GetStream().WriteAsync((byte[])[.. head, .. body]);
    }
}
