/*
 * Walks through the arcade menu as a player would: entering a name, reading the leaderboard and
 * achievements, changing settings, following links, updating and quitting. Open starts a game on
 * the menu scene, and the tests then tap, type and wait until a text or control appears. A
 * LoopbackServer plays the web service, recording requests and answering with a set body or
 * status. A NotingBrowser records addresses instead of opening them. Values that must outlast a
 * scene or a restart are read through the game's store.
 */
using Trovix.Arcade;
using Trovix.Core;

namespace Trovix.Tests;

public sealed class MenuTests
{
    private const string NoNetwork = "No network connection!";

    [Fact]
    public void A_taken_name_is_asked_for_again_and_a_free_one_opens_the_menu()
    {
        // Status 4 makes the menu report the name as taken, and status 1 further down lets it
        // through.
        using var server = new LoopbackServer("""{"status": "4"}""");
        using var game = Open(new() { ["ArcadeUrl"] = server.Url }, isNew: true);
        Assert.Equal(1, game.Store.GetInt(ArcadeKeys.NameAsked));

        // The score of the run that led here has been accepted, which says nothing about a name.
        UIScript.nameDoesNotExist = true;
        // A blank name must not be posted: the server is expected to see exactly two requests, for
        // Ada and Ada2.
        game.Type(" ");
        game.Tap("Enter");
        game.Type("Ada");
        game.Tap("Enter");
        game.WaitUntil(() => game.Shows("That name is taken!"), atMost: 1);
        Assert.False(game.CanTouch("Play"));

        server.Body = """{"status": "1"}""";
        // The rejected name stays in the field, so typing 2 makes it Ada2. The install flag is 1
        // on the first post only, even though that name was refused.
        game.Type("2");
        game.PressKey(Key.Enter);
        game.WaitUntil(() => game.CanTouch("Play"), atMost: 1);
        Assert.Collection(
            server.Requests,
            first => Assert.Matches("player_name=Ada&.*new_install_flag=1$", first),
            second => Assert.Matches("player_name=Ada2&.*new_install_flag=0$", second));
    }

    [Theory]
    [InlineData("offline", 0)]
    [InlineData("failing", 1)]
    [InlineData("silent", 1)]
    public void A_name_that_cannot_be_posted_says_so_and_the_entry_can_be_left(string trouble, int posts)
    {
        using var server = new LoopbackServer { Status = 500 };
        if (trouble == "silent")
            server.Gate = new TaskCompletionSource().Task;
        var isReachable = trouble != "offline";
        using var game = Open(new() { ["ArcadeUrl"] = server.Url, ["NetworkReachable"] = $"{isReachable}" }, isNew: true);
        game.Type("Ada");
        game.Tap("Enter");
        game.WaitUntil(() => game.Shows(NoNetwork), atMost: 10);
        game.WaitUntil(() => !game.Shows(NoNetwork), atMost: 2.1);

        // Offline, the game must not try to post at all; in the other two cases it tries once and
        // does not repeat the post.
        Assert.Equal(posts, server.Requests.Count);
        Assert.False(game.CanTouch("Play"));
        // Escape is the way out of the name entry, so a dead network cannot keep the player from
        // the menu.
        game.PressKey(Key.Escape);
        Assert.True(game.CanTouch("Play"));
    }

    [Fact]
    public void A_run_leads_to_the_menu_and_onto_the_local_leaderboard_and_Play_starts_the_next()
    {
        using var game = TarvelRun.OnEmptyRoad();
        // The run is driven to mile 2 before the crash, because that figure must then appear on
        // the leaderboard beside the name.
        game.WaitUntil(() => GameControl.Miles == 2, atMost: 60);
        game.DriveInto('g');
        game.Choose("Menu");
        game.WaitUntil(() => game.CanTouch("Enter"));
        game.Type("Ada");
        game.Tap("Enter");
        game.Choose(Signs.LeaderBoard);
        game.Wait(1);
        Assert.Superset(new HashSet<string> { "My Rank :1", "Ada", "2" }, game.Look().Texts.ToHashSet());

        game.Bots.Play(0.1);
        Assert.Equal(SceneNames.TarvelRun, game.SceneName);
    }

    [Fact]
    public void Each_run_is_added_to_the_totals_once_however_it_ends()
    {
        using var game = TarvelRun.Start();
        var seconds = 0;
        // Drives one mile, pauses and adds the run's own play time to the expected sum. The three
        // calls end differently: by a restart, by killing the game and by leaving for the menu.
        void Drive()
        {
            game.DriveUntil(() => TarvelRun.IsDriving && GameControl.Miles == 1);
            game.PressKey(Key.Escape);
            game.Wait(1.1);
            seconds += TarvelRun.Control.gamePlayTime;
        }

        Drive();
        game.Choose("Restart");
        Drive();
        game.Kill();
        game.Scene(SceneNames.TarvelRun);
        Drive();
        // Marking the name as asked keeps the name entry from covering the menu after the last
        // run.
        game.Set(ArcadeKeys.NameAsked, 1);
        game.Choose("Menu");
        // The achievements are opened twice, since adding the last run again on each visit would
        // make the total exceed three miles.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Choose(Signs.Achievements);
            game.Choose(Target.Close);
        }

        Assert.Equal((3, seconds), (game.Store.GetInt(ArcadeKeys.TotalMiles), game.Store.GetInt(ArcadeKeys.TotalSeconds)));
    }

    /// <summary>
    /// The coin goal counts down and is met at 500 or less, while the others must pass their mark:
    /// 50 jumps miss and 51 reach it.
    /// </summary>
    [Theory]
    [InlineData(ArcadeKeys.CoinGoal, 501, 500)]
    [InlineData(ArcadeKeys.RedJumps, 50, 51)]
    [InlineData(ArcadeKeys.GreenJumps, 50, 51)]
    [InlineData(ArcadeKeys.OrangeJumps, 50, 51)]
    [InlineData(ArcadeKeys.TotalMiles, 1000, 1001)]
    [InlineData(ArcadeKeys.TotalSeconds, 3_600_000, 3_600_001)]
    public void A_goal_is_ticked_once_it_is_reached(string key, int missed, int reached)
    {
        using var game = Open();
        // Stores the value, opens the achievements and counts the tick boxes that are active. The
        // panel is closed again so that the next call starts from the menu.
        int TicksWith(int value)
        {
            game.Set(key, value);
            game.Choose(Signs.Cup);
            game.WaitUntil(() => game.Shows("CARS JUMPED"));
            var ticks = game.World.Root.Tree()
                .Count(found => found.IsActive && found.TryGet<Image>()?.Sprite?.Path == "Textures/UI/Acheivement_TickBox");
            game.Tap(Target.Close);
            return ticks;
        }

        Assert.Equal((0, 1), (TicksWith(missed), TicksWith(reached)));
    }

    [Fact]
    public void The_switches_silence_the_menu_and_are_remembered()
    {
        using var game = Open();
        game.Tap(Signs.Cog);
        game.Choose(Signs.Music);
        // Sound is switched twice and ends up on, while music is switched once and ends up off.
        // After the restart, each switch must have kept its own state.
        game.Tap(Signs.Sound);
        game.Tap(Signs.Sound);
        game.Tap("600,780");
        game.Restart();
        game.Scene(SceneNames.TarvelMenu);

        var menu = game.World.Single<UIScript>();
        Assert.Equal((true, false), (menu.music.Mute, menu.click.Mute));
        game.Choose(Signs.Settings);
        game.WaitUntil(() => game.Shows("MUSIC OFF") && game.Shows("SOUND ON"), atMost: 2);
    }

    [Fact]
    public void Only_a_link_with_an_address_is_live()
    {
        var browser = new NotingBrowser();
        // Only one address is configured. The social link has none, so it must not be offered as a
        // control, and tapping its label must open nothing.
        using var game = Open(new() { ["MoreGamesUrl"] = "https://games.example/" }, browser: browser);
        game.Tap(Signs.Settings);
        game.Choose(Signs.MoreGames);
        game.Tap(Target.Label("FOLLOW US"));

        Assert.DoesNotContain(Signs.Social, game.Look().Controls);
        Assert.Equal(["https://games.example/"], browser.Opened);
    }

    /// <summary>
    /// Escape dismisses an ordinary update and uncovers Play, but a forced one stays with its
    /// Update button. Home must work from either.
    /// </summary>
    [Theory]
    [InlineData("normal", "Yes", "Play")]
    [InlineData("force", "Update", "Update")]
    public void An_update_leads_to_the_store_and_never_bars_the_way_home(string status, string accept, string afterEscape)
    {
        var browser = new NotingBrowser();
        using var server = new LoopbackServer($$"""{"status": "{{status}}"}""");
        using var game = Open(new() { ["VersionUrl"] = server.Url, ["StoreUrl"] = "https://store.example/" }, browser: browser);
        game.Choose(accept);
        Assert.Equal(["https://store.example/"], browser.Opened);
        Assert.False(game.CanTouch("Play"));

        game.PressKey(Key.Escape);
        Assert.True(game.CanTouch(afterEscape));
        game.Tap("Home");
        game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 3);
    }

    [Fact]
    public void An_update_that_comes_late_does_not_strand_the_camera()
    {
        using var game = Open();
        game.Tap(Signs.Credits);
        game.WaitUntil(() => game.Shows("THANK YOU"));
        // Stands for an update notice that arrives while the credits are open. Closing them must
        // still bring the camera back to where Play can be touched.
        UIScript.bttnClicked = uiGameStates.normalUpdateStates;
        game.Wait(0.5);
        game.Tap(Target.Close);
        game.WaitUntil(() => game.CanTouch("Play"), atMost: 2);
    }

    [Fact]
    public void Escape_asks_before_it_quits()
    {
        using var game = Open();
        var world = game.World;
        game.PressKey(Key.Escape);
        game.Tap(Target.Label("NO"));
        // The wait gives a wrongly started quit time to show itself before the refusal is checked.
        game.Wait(1);
        Assert.True(game.CanTouch("Play") && !world.QuitRequested);

        game.PressKey(Key.Escape);
        game.Tap("Yes");
        game.WaitUntil(() => world.QuitRequested, atMost: 1);
    }

    private static Driver Open(
        Dictionary<string, string?>? settings = null, bool isNew = false, NotingBrowser? browser = null)
    {
        var game = Driver.Start(settings: settings, services: [browser ?? new NotingBrowser()]);
        // A game that is not new is marked as having asked for a name, or the entry would cover
        // the menu. This has to be stored before the scene loads.
        if (!isNew)
            game.Set(ArcadeKeys.NameAsked, 1);
        game.Scene(SceneNames.TarvelMenu);
        game.Tick();
        return game;
    }
}
