using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Trovix.Desktop;

/// <summary>How much closer or further apart the font sets each pair of characters. Any thread may use it.</summary>
internal sealed class Kerning
{
    /// <summary>Later scripts and symbols are not kerned, which bounds the table.</summary>
    private const int LastKerned = 0x4FF;

    /// <summary>Letters are drawn one by one, so the font must not swap in other shapes.</summary>
    private static readonly Feature[] NoSubstitutes = [Feature.Parse("-calt"), Feature.Parse("-liga"), Feature.Parse("-ccmp")];

    private readonly ConcurrentDictionary<(int Left, int Right), float> _pairs = [];
    private readonly Font _font;
    private readonly float _unitsPerEm;

    public Kerning(SKData file)
    {
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        (_font, _unitsPerEm) = (new(face), face.UnitsPerEm);
    }

    /// <summary>In ems.</summary>
    public float Between(int left, int right) => left is > ' ' and <= LastKerned && right is > ' ' and <= LastKerned
        ? _pairs.GetOrAdd((left, right), static (pair, kerning) => kerning.Measure(pair.Left, pair.Right), this)
        : 0;

    private float Measure(int left, int right)
    {
        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddUtf32([left, right]);
        pair.GuessSegmentProperties();
        _font.Shape(pair, NoSubstitutes);
        return (pair.GetGlyphPositionSpan()[0].XAdvance - _font.GetHorizontalGlyphAdvance(pair.GetGlyphInfoSpan()[0].Codepoint))
            / _unitsPerEm;
    }
}
