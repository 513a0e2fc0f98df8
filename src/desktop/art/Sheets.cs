using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>
/// The textures that hold what has been drawn lately. Making one can take a software renderer longer than a frame, so
/// a few are made in the first frames, one a frame so as not to hold up the first, and when room runs out, the one with
/// the most idle art is filled anew.
/// </summary>
internal sealed class Sheets : IDisposable
{
    private const int Side = 1024;
    private const int MadeAhead = 5;

    /// <summary>With less idle art than this, emptying a sheet would gain too little.</summary>
    private const float LeastIdleShare = 0.2f;

    /// <summary>A sheet of one oversized picture is freed when it has not been drawn from for so long.</summary>
    private const int FramesKept = 600;

    private readonly GraphicsDevice _device;
    private readonly List<Sheet> _shared;
    private readonly List<Sheet> _oversized = [];
    private readonly uint[] _strip = new uint[1 << 16];
    private long _frame = 1;

    public Sheets(GraphicsDevice device) => (_device, _shared) = (device, [new(device, Side, Side)]);

    public void BeginFrame()
    {
        if (_shared.Count < MadeAhead)
            _shared.Add(new(_device, Side, Side));
        else if (!_shared.Exists(static sheet => sheet.IsEmpty))
            MakeRoom();
        _frame++;
        for (var i = _oversized.Count - 1; i >= 0; i--)
        {
            if (_oversized[i].ShareUnusedSince(_frame - FramesKept) == 0)
                continue;
            _oversized[i].Dispose();
            _oversized.RemoveAt(i);
        }
    }

    /// <summary>Sees to it that a finished raster is on a sheet for this frame.</summary>
    public void Use(Raster raster)
    {
        if (raster is { Sheet: null, Bitmap: { } bitmap })
            Upload(raster, bitmap);
        raster.LastUsed = _frame;
    }

    public void Dispose()
    {
        foreach (var sheet in _shared.Concat(_oversized))
            sheet.Dispose();
    }

    private void Upload(Raster raster, Bitmap bitmap)
    {
        var isOversized = Math.Max(bitmap.Width, bitmap.Height) > Side;

        // Empty sheets last, so that one stays in reserve for as long as it can.
        if (!isOversized && _shared.OrderBy(sheet => sheet.IsEmpty).Any(sheet => sheet.TryAdd(raster, bitmap, _strip)))
            return;
        var added = isOversized ? new Sheet(_device, bitmap.Width, bitmap.Height) : new(_device, Side, Side);
        (isOversized ? _oversized : _shared).Add(added);
        added.TryAdd(raster, bitmap, _strip);
    }

    /// <summary>Only between frames, when nothing that has been gathered points into a sheet.</summary>
    private void MakeRoom()
    {
        var idlest = _shared.MaxBy(sheet => sheet.ShareUnusedSince(_frame))!;
        if (idlest.ShareUnusedSince(_frame) >= LeastIdleShare)
            idlest.Clear();
        else
            _shared.Add(new(_device, Side, Side));
    }
}
