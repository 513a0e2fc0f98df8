namespace Trovix.Playtest;

public static class Bots
{
    /// <summary>Lets the bot of whichever mode is showing play for so many game minutes.</summary>
    public static void Play(Driver game, double minutes)
    {
        IBot[] bots = [new SplashBot(), new TarvelBot(), new TarvelMenuBot()];
        for (var end = game.Ticks + minutes * 60 * Clock.TicksPerSecond; game.Ticks < end; game.Tick())
        {
            var bot = Array.Find(bots, bot => bot.Plays(game.SceneName));
            (bot ?? throw new PlaytestException($"no bot plays the scene {game.SceneName}")).Move(game);
        }
    }
}
