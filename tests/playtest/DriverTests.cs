/*
 * Tests the playtest Driver itself: its script commands, its clock and store, the way it finds
 * targets and the faults that must end a run. The tests work on _game, which the constructor
 * starts afresh for each case and Dispose ends, except for the last, which starts its own with a
 * scripted service. Buttons made by the Button helper report their clicks to _clicks. Failures are
 * expected as PlaytestException, whose message the tests examine.
 */
using Trovix.Device;

namespace Trovix.Tests;

public sealed class DriverTests : IDisposable
{
    private readonly Driver _game = Driver.Start();
    private readonly List<string> _clicks = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_kill_loses_what_was_not_committed_a_restart_does_not_and_both_move_the_calendar()
    {
        var printed = _game.Run("""
            set @_note text two  words
            # What is set before the start is committed by it.
            wait 0.5
            set speed float 1.5
            kill 3600
            get @_note
            get speed
            set speed float 2.5
            restart 60
            away -30
            get speed
            """);

        // The middle line is empty because speed 1.5 was set just before the kill and lost with
        // it. The 2.5 survives, since a restart commits first.
        Assert.Equal("two  words\n\n2.5\n", printed);
        Assert.Equal("two  words", _game.Store.GetString(_game.PlayerKey + "_note"));
        // The clock moves by 0.5 + 3600 + 60 - 30 = 3630.5 seconds; the tolerance leaves room for
        // single ticks.
        Assert.Equal(3630.5, (_game.World.Clock.Now - DriverOptions.DefaultNow).TotalSeconds, 0.1);
    }

    [Theory]
    [InlineData("tap Play", "Play is hidden")]
    [InlineData("tap Nothing", "there is no Nothing")]
    [InlineData("tap 900,10", "out of view")]
    [InlineData("expect \"PLAY\"", "is not shown")]
    [InlineData("set a int 1.5", "'1.5' is not a number")]
    [InlineData("wait 1 2", "too many")]
    [InlineData("wait", "is missing")]
    [InlineData("scene Moon", "no scene")]
    [InlineData("dance", "no command")]
    public void A_failing_command_names_its_line(string command, string reason)
    {
        var message = Assert.Throws<PlaytestException>(() => _game.Run($"wait 1\n\n{command}")).Message;

        Assert.StartsWith($"line 3 ({command}): ", message, StringComparison.Ordinal);
        Assert.Contains(reason, message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("@_currentCoinsEarning float -1")]
    [InlineData("@_currentCoinsEarning int -1")]
    [InlineData("@_totalGems int -5")]
    public void A_balance_below_zero_fails_the_run_whatever_kind_it_is_stored_as(string value)
    {
        var message = Assert.Throws<PlaytestException>(() => _game.Run($"scene mainGame\nset {value}\nwait 2")).Message;

        Assert.Contains("the balance", message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_logged_error_fails_the_run()
    {
        // The throw is due after one second, inside the two seconds waited below, and its text has
        // to reach the driver's exception.
        _game.World.Spawn(new Stage.Actor()).After(1, () => throw new InvalidOperationException("Flat tyre"));

        Assert.Contains("Flat tyre", Assert.Throws<PlaytestException>(() => _game.Wait(2)).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Targets_are_found_by_name_label_and_point_scrolled_into_view_and_not_touched_through_a_modal()
    {
        // This hidden Row3 shares its name with a row of the list, so the tap below must pass over
        // it. Beneath is visible but lies under the modal.
        _game.World.Spawn(Button("Row3").Hidden());
        _game.World.Spawn(Button("Beneath").At(0, 400));
        var rows = new Column(100).Holding(Enumerable.Range(0, 50).Select(i => Button($"Row{i}")));
        var close = Button("Cross").At(0, -400);
        _game.World.Spawn(new Modal { CloseControl = close }.Holding(new ScrollView(new(200, 300), rows).Holding(rows), close));

        // Only about three rows of 100 fit the 300 high view, so the named rows must be scrolled
        // to. The tap by point depends on where the tap on Row3 left the list.
        _game.Run("tap Row49\ntap \"the Row20\"\ntap Row3\ntap 360,540\ntap Close");

        // Close finds the modal's CloseControl, whose handler still records the name it was made
        // with, Cross.
        Assert.Equal(["Row49", "Row20", "Row3", "Row2", "Cross"], _clicks);
        // Rows scrolled out of view are listed as well, while Beneath and the hidden Row3 are not.
        Assert.Equal([.. rows.Object.Children.Select(row => row.Name), "Close"], _game.Look().Controls);
        Assert.False(_game.Shows("the Row49"));
        Assert.Matches("covered", Assert.Throws<PlaytestException>(() => _game.Tap("Beneath")).Message);
        Assert.Throws<PlaytestException>(() => _game.Tap(Target.Label("the Beneath")));
    }

    [Fact]
    public void The_game_does_not_outrun_a_request_in_flight()
    {
        var request = new Request();
        using var game = Driver.Start(services: [request]);

        game.Tick();

        // This check asks once more itself, so it holds only if the property was read at least
        // four times before it.
        Assert.False(request.HasRequestsInFlight);
    }

    /// <summary>
    /// The label differs from the name, so a test can tell finding by label from finding by name.
    /// </summary>
    private Button Button(string name) => new Button(new(100)) { Clicked = () => _clicks.Add(name) }
        .Named(name).Holding(new Text(new(20), new(100)) { Value = $"the {name}" });

    private sealed class Request : IRequestsInFlight
    {
        private int _timesAsked;

        /// <summary>
        /// Reading it counts: the first four reads give true and later ones false, so a caller that
        /// keeps asking sees the request end.
        /// </summary>
        public bool HasRequestsInFlight => ++_timesAsked < 5;
    }
}
