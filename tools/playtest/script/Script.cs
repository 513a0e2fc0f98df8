/*
 * Reads a script line by line and carries it out on the game. Run hands each line to Parse, which
 * takes it apart with Words and returns an action; only then is the action run and the game
 * checked. The first failure ends the script, as a PlaytestException that names the line.
 */
namespace Trovix.Playtest;

/// <summary>Runs commands, one to a line. Empty lines and lines that start with # are skipped.</summary>
public sealed class Script(Driver game, TextWriter output)
{
    public void Run(TextReader lines)
    {
        // The count goes up on skipped lines too, so the number in an error matches the line in
        // the script.
        for (var number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or ['#', ..])
                continue;
            try
            {
                // Parse reads the whole line before the action runs, so a malformed command fails
                // without having touched the game.
                Parse(new(line))();
                game.Check();
            }
            catch (Exception exception)
            {
                // Expected failures are told by their message alone; others are written out in
                // full, with their stack trace.
                var isExpected = exception is PlaytestException or Device.StartupException or IOException;
                throw new PlaytestException($"line {number} ({line}): {(isExpected ? exception.Message : exception)}", exception);
            }
        }
    }

    /// <summary>
    /// The argument has already taken its words when End looks at what is left: "wait 5 6" fails on
    /// the 6. Commands that take Rest leave nothing over, so they accept any number of words.
    /// </summary>
    private static Action With<T>(T argument, Words rest, Action<T> command)
    {
        rest.End();
        return () => command(argument);
    }

    private Action Parse(Words words) => words.Next("a command") switch
    {
        "set" => ParseSet(words.Next("a key"), words),
        "get" => With(words.Next("a key"), words, key => output.WriteLine(game.Get(key))),
        "scene" => With(words.Next("a scene"), words, game.Scene),
        "wait" => With(words.Duration(), words, game.Wait),
        "tap" => With<Target>(words.Next("a target"), words, game.Tap),
        "drag" => With((From: words.Next("a target"), To: words.Next("a target")), words, way => game.Drag(way.From, way.To)),
        "swipe" => With(words.Key(), words, game.Swipe),
        "key" => With(words.Key(), words, game.PressKey),
        "type" => With(words.Rest(), words, game.Type),
        "away" => With(words.Number<double>(), words, game.Away),
        "restart" => With(words.Number<double>(), words, game.Restart),
        "kill" => With(words.Number<double>(), words, game.Kill),
        "look" => With(output, words, writer => writer.WriteLine(game.Look())),
        "expect" => With(words.Rest(), words, game.Expect),
        "shot" => With(words.Rest(), words, game.Shot),
        "bot" => With(words.Duration(), words, minutes => game.Bots.Play(minutes)),
        "monkey" => With(words.Duration(), words, minutes => new Monkey(game).Play(minutes)),
        var other => throw new PlaytestException($"there is no command '{other}'"),
    };

    /// <summary>
    /// The type comes before the value, as in "set coins int 5". A missing number is an error, but
    /// a missing text sets an empty one.
    /// </summary>
    private Action ParseSet(string key, Words words) => words.Next("int, float or text") switch
    {
        "int" => With(words.Number<int>(), words, value => game.Set(key, value)),
        "float" => With(words.Number<float>(), words, value => game.Set(key, value)),
        "text" => With(words.Rest(), words, value => game.Set(key, value)),
        var other => throw new PlaytestException($"'{other}' is not int, float or text"),
    };
}
