using Trovix.Screens;

namespace Trovix.Services;

/// <summary>Explains how the weekly winner is found.</summary>
public sealed class WeeklyPrizes() : GameScreen(new(null, "weeklyPrizes", "weeklyPrizes_disable"))
{
    public void open() => Object.Show();

    public void close() => closeButtonClickedEvent();
}
