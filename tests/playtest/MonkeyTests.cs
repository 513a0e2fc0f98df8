namespace Trovix.Tests;

/// <summary>Seeds on which the monkey once found a fault, replayed from a new game.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(5, 4)]
    public void The_monkey_plays_on_from_a_new_game(int seed, double minutes)
    {
        using var game = Driver.Start(seed);
        game.Run($"monkey {minutes}");
    }
}
