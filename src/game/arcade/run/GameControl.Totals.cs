using Trovix.Core;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    /// <summary>How much of this run is in the lifetime totals already.</summary>
    private (int Miles, int Seconds) _counted;

    /// <summary>The save follows a run as it goes, so one that is cut off by a quit or a kill counts too.</summary>
    protected override void OnSave()
    {
        AddToTotals();
        KeepCoinsAndRecord();
    }

    private static void AddNew(string total, int soFar, ref int counted)
    {
        if (soFar <= counted)
            return;
        Store.SetInt(total, Amounts.Plus(Store.GetInt(total), soFar - counted));
        counted = soFar;
    }

    private void AddToTotals()
    {
        AddNew(ArcadeKeys.TotalMiles, Miles, ref _counted.Miles);
        AddNew(ArcadeKeys.TotalSeconds, gamePlayTime, ref _counted.Seconds);
    }
}
