namespace Trovix.Core;

/// <summary>The kinds of thing that can be owed to the player. The numbers are stored.</summary>
public enum Due
{
    /// <summary>So many gems from a congratulation card.</summary>
    CardGems = 1,

    /// <summary>So many coins from a congratulation card.</summary>
    CardCoins = 2,

    /// <summary>A car of that level from a congratulation card.</summary>
    CardCar = 3,

    /// <summary>A gift box with a car of that level, waiting for a free spot.</summary>
    GiftBox = 4,

    /// <summary>The rewards for reaching that player level.</summary>
    LevelRewards = 5,

    /// <summary>The announcement of that new car level, and the feature that comes with it.</summary>
    NewCar = 6,

    /// <summary>The experience and counts for the merge under way on that spot.</summary>
    Merge = 7,

    /// <summary>So many coins earned while the player was away.</summary>
    Absence = 8,

    /// <summary>So many absence coins that the player has claimed, the chosen factor included.</summary>
    ClaimedAbsence = 9,

    /// <summary>The prize of that segment, for a spin of the wheel that is paid for and has not stopped.</summary>
    Spin = 10,

    /// <summary>So many seconds of earnings that came with a gem pack.</summary>
    PackTimeWarp = 12,

    /// <summary>The tutorial chapter of that number, waiting for the board to be free.</summary>
    Chapter = 13,
}

/// <summary>
/// What the player has earned or paid for and not yet received. An entry is made in the tick that earns it and struck
/// off in the tick that delivers it, so no scene switch, quit or kill in between can lose it or double it.
/// </summary>
public sealed class Dues(PlayerStore values)
{
    private const string Suffix = "_dues";

    private readonly List<(Due Kind, long Amount)> _entries =
        [.. PairList.Parse(values.Text(Suffix)).Select(pair => ((Due)int.CreateSaturating(pair.First), pair.Second))];

    public void Add(Due kind, long amount)
    {
        _entries.Add((kind, amount));
        Write();
    }

    public bool Has(Due kind) => _entries.Exists(entry => entry.Kind == kind);

    public long[] Of(Due kind) => [.. _entries.Where(entry => entry.Kind == kind).Select(entry => entry.Amount)];

    /// <summary>Strikes off one entry; false when there is none, so that whoever gets true delivers exactly once.</summary>
    public bool Settle(Due kind, long amount)
    {
        var wasOwed = _entries.Remove((kind, amount));
        Write();
        return wasOwed;
    }

    /// <summary>Strikes off every entry of a kind and hands their amounts over for delivery.</summary>
    public long[] SettleAll(Due kind)
    {
        var amounts = Of(kind);
        _entries.RemoveAll(entry => entry.Kind == kind);
        Write();
        return amounts;
    }

    private void Write() =>
        values.Set(Suffix, string.Concat(_entries.Select(entry => PairList.Record((int)entry.Kind, entry.Amount))));
}
