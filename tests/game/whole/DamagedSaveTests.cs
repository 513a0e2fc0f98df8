/*
 * Overwrites the stored values of a played game with rubbish and plays on from them. Played
 * supplies the keys and sound values, each test chooses the damage, and Play writes the result
 * into a new game before its first scene. Nothing is asserted about the outcome: a run passes if
 * nothing throws, and ClearTheBoard fails when the board stays blocked.
 */
using Trovix.Core;

namespace Trovix.Tests;

/// <summary>Whatever a save holds, both games start from it and play.</summary>
public sealed class DamagedSaveTests
{
    private static readonly StoredValue[] Rubbish =
    [
        new(-1), new(0), new(int.MaxValue), new(-1.5f), new(float.MaxValue), new("9223372036854775807"),
        new("rubbish\0#1#2#3#9##&#-1&x#9&&#1&0#1&0#0&1#51&2#52&3#2&14#9223372036854775807&4#3&9223372036854775807"),
        new(string.Concat(
            from kind in Enumerable.Range(0, 16)
            from amount in (long[])[0, 1, 51, long.MaxValue]
            select PairList.Record(kind, amount))),
    ];

    /// <summary>
    /// Filled on first use and shared by the cases, so the tour that collects the keys runs once.
    /// </summary>
    private static readonly Lazy<SortedDictionary<string, StoredValue>> Played = new(() =>
    {
        using var game = PlayedSave.Start();
        game.Tour();
        return game.Stored();
    });

    public static TheoryData<int> EachRubbish => [.. Enumerable.Range(0, Rubbish.Length)];

    [Theory]
    [MemberData(nameof(EachRubbish))]
    public void The_same_rubbish_under_every_key(int index) => Play(_ => Rubbish[index]);

    /// <summary>Some values are only read while others are sound.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Rubbish_of_the_right_type_under_a_third_of_the_keys(int seed)
    {
        var dice = new Dice(seed);
        // A sound value is kept unless the roll is below 0.33; an int then becomes -1, 0 or
        // int.MaxValue.
        Play(sound => dice.Value() < 0.33f ? dice.Pick(Array.FindAll(Rubbish, value => value.Kind == sound.Kind)) : sound);
    }

    internal static void Play(Func<StoredValue, StoredValue> damage)
    {
        using var game = Driver.Start();
        foreach (var (key, value) in Played.Value)
            game.Store.Set(game.KeyOf(key), damage(value));
        game.Tour();
        // The second start reads what the tour itself saved on top of the rubbish.
        game.Restart();
        game.Scene(SceneNames.Day);
        game.ClearTheBoard();
    }
}
