using System.Globalization;

namespace Trovix.Playtest;

/// <summary>Takes one line of a script apart, from left to right.</summary>
internal sealed class Words(string line)
{
    private string _rest = line;

    /// <summary>The next word. One in double quotes may hold spaces, and keeps its quotes.</summary>
    public string Next(string wanted)
    {
        if (_rest.Length == 0)
            throw new PlaytestException($"{wanted} is missing");
        var end = _rest.IndexOfAny([' ', '\t'], _rest[0] == '"' ? _rest.IndexOf('"', 1) + 1 : 0);
        var word = end < 0 ? _rest : _rest[..end];
        _rest = _rest[word.Length..].TrimStart();
        return word;
    }

    /// <summary>The rest of the line, without the double quotes around it, if any.</summary>
    public string Rest()
    {
        (var text, _rest) = (_rest, "");
        return text is ['"', .. var quoted, '"'] ? quoted : text;
    }

    public T Number<T>() where T : INumber<T>
    {
        var word = Next("a number");
        return T.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new PlaytestException($"'{word}' is not a number that fits here");
    }

    public double Duration() =>
        Number<double>() is >= 0 and var duration ? duration : throw new PlaytestException("a duration cannot be negative");

    public Key Key()
    {
        var word = Next("a key or direction");
        return char.IsLetter(word[0]) && Enum.TryParse<Key>(word, ignoreCase: true, out var key)
            ? key
            : throw new PlaytestException($"'{word}' is none of {string.Join(", ", Enum.GetNames<Key>())}");
    }

    public void End()
    {
        if (_rest.Length > 0)
            throw new PlaytestException($"'{_rest}' is one argument too many");
    }
}
