using Trovix.Core;
using Trovix.Services;

namespace Trovix.Arcade;

/// <summary>Writes the merge game's highest car level on the number plate.</summary>
public sealed class CarOnGUI(Text3D numberPlate) : Component
{
    protected override void OnShown()
    {
        if (World.Find<AdsManager>() is { maxLevelActiveCarId: > 0 and var level })
            numberPlate.Value = level.Digits();
    }
}
