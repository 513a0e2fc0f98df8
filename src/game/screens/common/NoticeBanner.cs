/*
 * Takes the next notice only when the last one's time is up, so notices never overlap; with none
 * waiting, the panel stays hidden.
 */
using Trovix.Platform;

namespace Trovix.Screens;

/// <summary>Shows the <see cref="PlayerNotices"/> one after another, in whatever scene is loaded.</summary>
public sealed class NoticeBanner : Component, IUpdate
{
    private const float SecondsShown = 8;

    public SceneObject panel = null!;
    public Text message = null!;

    private double _hideAt;

    public void Update()
    {
        if (Clock.Unscaled < _hideAt)
            return;
        panel.Hide();
        if (World.Service<PlayerNotices>().Take() is not { } notice)
            return;
        message.Value = notice;
        Position = World.Display.ToWorld(new(World.Display.Canvas.X / 2, 80));
        panel.Show();
        // Counted on the same unscaled clock that Update reads: a notice shown at 20 holds until
        // 28.
        _hideAt = Clock.Unscaled + SecondsShown;
    }

    protected override void OnCreate() => KeepFirstCopy();
}
