/*
 * Builds the pictures for the pretend adverts: a card with a poster and a countdown, and a banner
 * at the top or bottom edge. The views keep no state. Each Open method hands its scene object to
 * the caller, who has to destroy it; the card merely reports through its callback how it ended.
 */
using Trovix.Core;
using Trovix.Scenes;
using static Engine.Compose;
using static Trovix.Scenes.Ui;

namespace Trovix.Device;

internal static class HouseAdvertViews
{
    private const int Seconds = 3;

    private static readonly IReadOnlyList<(string Car, string Slogan)> Posters =
    [
        ("cars/Car_P_11", "Merge two. Get one faster!"),
        ("cars/Car_P_35", "Every lap pays!"),
        ("cars/Car_P_50", "Can you build the last car?"),
    ];

    /// <param name="number">Picks the poster.</param>
    /// <param name="ended">Gets true when the countdown ran out, and false when the player closed the card.</param>
    public static SceneObject OpenCard(int number, Action<bool> ended)
    {
        // Goes round the posters, so with three of them number 4 gives 4 % 3 = 1, the second. The
        // number must not be negative.
        var (car, slogan) = Posters[number % Posters.Count];
        var countdown = Group(
            "Countdown",
            Bar(Hue.Yellow, 480, 36, out var fill, dark: true).At(40, 0),
            Picture("ui/disc", 72, 72).Colored(Palette.Ink).At(-248, 0),
            Label("", 44, 60).At(-248, 0).As(out var secondsLeft));
        // The bar fills with t while the label counts down, rounded up so that a begun second
        // still shows. At t = 0.5 the bar is half full and the label reads 2, from 3 * 0.5 = 1.5;
        // 0 appears only at the very end.
        countdown.With(Animator.Playing(new Clip(Seconds)
            .Track(t => (fill.Fill, secondsLeft.Value) = (t, ((int)MathF.Ceiling(Seconds * (1 - t))).Digits()))
            .Then(() => ended(true))));
        return Overlay.Open(
            "Advert",
            "ADVERT",
            Hue.Violet,
            () => ended(false),
            Poster(car, slogan).At(0, -62),
            countdown.At(0, 208),
            Label("A stand-in for an advert. Closing it early earns nothing.", 21, 560).At(0, 280));
    }

    public static SceneObject OpenBanner(bool atTop)
    {
        // Positions count from the canvas's centre, with negative y upwards. The panel is 90 high,
        // so a centre 50 from the edge leaves a gap of 5.
        var world = World.Current;
        var banner = Group("Banner", Panel(Hue.Violet, 560, 90), Label("A stand-in for a banner advert", 28, 510));
        return world.Persistent.Adopt(banner.At(0, (world.Display.Canvas.Y / 2 - 50) * (atTop ? -1 : 1)).OnLayer(Layers.Outside));
    }

    private static SceneObject Poster(string car, string slogan)
    {
        var rays = Group("Rays", Fx.Rays(600, Color.White.Faded(0.7f)));
        // Cuts the rays, which are wider than the well, to 4 inside its edge on every side.
        rays.ClipSize = new(572, 404);
        return Group(
            "Poster",
            Well(580, 412).Colored(Color.Rgb(0x8FD8FF)),
            rays,
            Picture("splash/logo", 280, 136).At(0, -124),
            Fx.Shadow(340).At(0, 124),
            Picture(car, 330, 200).At(0, 42).Playing(Clips.Bob),
            Label(slogan, 36, 540).At(0, 164));
    }
}
