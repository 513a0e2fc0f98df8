namespace Trovix.Playtest;

/// <summary>One bot for each mode. They last as long as the driver, so that two short plays are like one long one.</summary>
public sealed class Bots(Driver game)
{
    private readonly IBot[] _bots = [new SplashBot(), new MergeBot(), new TarvelBot(), new TarvelMenuBot()];

    /// <summary>Lets the bot of whichever mode is showing play for so many game minutes, or until a goal is met.</summary>
    public void Play(double minutes, Func<bool>? until = null)
    {
        var end = game.Ticks + minutes * 60 * Clock.TicksPerSecond;
        for (; game.Ticks < end && until?.Invoke() != true; game.Tick())
        {
            var scene = game.SceneName;
            var bot = Array.Find(_bots, bot => bot.Plays(scene));
            (bot ?? throw new PlaytestException($"no bot plays the scene {scene}")).Move(game);
        }
    }
}
