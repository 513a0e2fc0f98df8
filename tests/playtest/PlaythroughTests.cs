/*
 * Runs each text file in the playthroughs folder beside the test binaries as a test case of its
 * own, so a further script needs no further code.
 */
namespace Trovix.Tests;

public sealed class PlaythroughTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "playthroughs");

    public static TheoryData<string> Scripts => [.. Directory.GetFiles(Folder, "*.txt").Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_playthrough_runs_to_its_end(string script)
    {
        using var game = Driver.Start();
        game.Run(File.ReadAllText(Path.Combine(Folder, script)));
        game.Quit();
    }
}
