/*
 * Runs a game with no service addresses through the leaderboard, the games page and the arcade
 * requests, and checks that the process begins no connection or name lookup. SocketWatch counts
 * these from the runtime's own network events. The answers must still arrive, so the test also
 * checks a stored run and a free name.
 */
using System.Diagnostics.Tracing;
using Trovix.Arcade;
using Trovix.Services;

namespace Trovix.Tests;

/// <summary>Alone, so that no other test's traffic is counted.</summary>
[CollectionDefinition(nameof(OfflineTests), DisableParallelization = true)]
public sealed class OfflineCollection;

[Collection(nameof(OfflineTests))]
public sealed class OfflineTests
{
    [Fact]
    public void With_no_address_every_service_answers_without_a_socket_or_a_name_lookup()
    {
        // Made before the game, so that connections begun during its start are counted too.
        using var watch = new SocketWatch();
        using var game = Driver.Start(services: [new NotingBrowser()]).OnTheBoard();
        game.Run("wait 2.5\ntap Open.leaderBoard\nwait 0.5\ntap Close\nwait 0.5\ntap MoreGames\nwait 4\ntap Close\nwait 0.5");
        GetLeaderBoard.postName("Ada", game.PlayerKey, "tarvel", "1");
        GetLeaderBoard.postCoins("3", "tarvel", "40", game.PlayerKey);
        GetLeaderBoard.getPlayerInfo(game.PlayerKey);
        GetVersion.getVersionNumber("1.0");
        game.Wait(0.5);

        Assert.Equal(0, watch.Count);
        Assert.Equal(40, Assert.Single(GetLeaderBoard.leaders2).bestMiles);
        Assert.True(UIScript.nameDoesNotExist);
    }

    /// <summary>Counts the connections and name lookups that the process begins.</summary>
    private sealed class SocketWatch : EventListener
    {
        private int _count;

        public int Count => _count;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // These events can be raised on different threads, hence the atomic increment.
            if (written.EventName is "ConnectStart" or "ResolutionStart")
                Interlocked.Increment(ref _count);
        }
    }
}
