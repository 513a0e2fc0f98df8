using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Trovix.Desktop;

/// <summary>The game's font, measured in ems. Any thread may use it.</summary>
internal sealed class Typeface
{
    /// <summary>The size at which outlines are taken from the font.</summary>
    public const float UnitsPerEm = 256;

    private readonly SKFont _font;
    private readonly ConcurrentDictionary<Rune, Letter> _letters = [];
    private readonly Letter _missing;
    private readonly Letter _nothing = new(new(), 0);

    private Typeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        _font = new(SKTypeface.FromData(data), UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        CapHeight = _font.Metrics.CapHeight / UnitsPerEm;
        Kerning = new(data);
        _missing = Read(_font.GetGlyph('□'));
    }

    public float CapHeight { get; }

    public Kerning Kerning { get; }

    /// <summary>A character that the font lacks is a box; one that has no shape takes no room.</summary>
    public Letter this[Rune rune] => _letters.GetOrAdd(rune, static (rune, typeface) => typeface.Read(rune), this);

    public static Typeface LoadInterBold()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.dll"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);

        // An index (its length, a version, a count, then a path, offset and size for each file), followed by the files.
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != "/Assets/Inter-Bold.ttf")
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return new(reader.ReadBytes(size));
        }

        throw new FileNotFoundException("The font package holds no Inter Bold.");
    }

    private Letter Read(Rune rune)
    {
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
            return _nothing;
        lock (_font)
            return _font.GetGlyph(rune.Value) is var glyph and not 0 ? Read(glyph) : _missing;
    }

    private Letter Read(ushort glyph) => new(_font.GetGlyphPath(glyph) ?? new(), _font.GetGlyphWidths([glyph])[0] / UnitsPerEm);
}
