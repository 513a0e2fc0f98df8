using Trovix.Screens;
using Trovix.Services;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>Two cars back off, slam together, and the new one swells out of the flash.</summary>
public static class UnlockedCarView
{
    private const float Stage = -190;

    /// <summary>The moment of the crash, as a share of the whole show.</summary>
    private const float Impact = 0.45f;

    public static UnlockedCarScreen Build(InGameScreenScript hud)
    {
        var screen = new UnlockedCarScreen
        {
            leaderBoard = hud.leaderBoardButton.Object,
            spinWheel = hud.SpinButton,
            Quest = hud.QuestButton,
            Boaster = hud.BoastButton,
        };
        var close = TextButton("KeepCar", Hue.Green, 290, 100, "GREAT!", screen.closeButtonClickedEvent);
        screen.RaceNow = TextButton("RaceNow", Hue.Red, 290, 100, "RACE NOW", () => RaceFrom(screen), "flag").Object;
        var content = Group(
            "Content",
            Touchable("TapToClose", 720, 1280, () => TapToClose(screen)).As(out var backdrop),
            Group("Glory", Fx.Rays(900, Palette.Yellow.Faded(0.6f))).At(0, Stage).As(out var glory),
            Picture("celebration/podium").At(0, Stage + 136),
            screen.currentCar_1 = Car(280).At(0, Stage + 44),
            Group("Mirror", screen.currentCar_2 = Car(280)).At(0, Stage + 44).As(out var mirror),
            screen.unlockedCar = Car(500).At(0, Stage - 6),
            Picture("fx/glow", 900, 900).At(0, Stage + 40).As(out var flash),
            Group("Sparks", Fx.Burst(30, 1300), Fx.Twinkles(520, 280), Fx.Confetti().At(0, -490))
                .At(0, Stage).Hidden().As(out var sparks),
            Ribbon("NEW CAR!", 520).At(0, -450).As(out var ribbon),
            Details(screen).At(0, 190).As(out var details),
            new Row(310).Holding(screen.RaceNow, close).At(0, 440));
        mirror.LocalScale = new(-1, 1, 1);

        var charge = Curve.Smooth((0, -170), (0.28f, -236), (Impact + 0.08f, -40));
        var vanish = Curve.Linear((Impact, 1), (Impact + 0.01f, 0));
        var show = new Clip(1.5f)
            .Move(screen.currentCar_1, charge).Fade(screen.currentCar_1, vanish)
            .Move(screen.currentCar_2, charge).Fade(screen.currentCar_2, vanish)
            .Fade(flash, Curve.Linear((Impact - 0.04f, 0), (Impact, 1), (0.75f, 0)))
            .Scale(glory, Curve.Snappy((Impact, 0), (0.8f, 1)))
            .Scale(screen.unlockedCar, Swell(Impact))
            .Scale(ribbon, Swell(Impact + 0.08f))
            .Scale(details, Swell(Impact + 0.16f))
            .Track(t => sparks.SetShown(t >= Impact))
            .Track(t => backdrop.Object.SetShown(t >= 1 && screen.RaceNow.IsShown))
            .At(Impact, screen.playMergeSound);

        // The same merge may bring a level-up, whose screen lies on top: the show waits for its audience.
        show.Track(t => show.Speed = t >= Impact || World.Current.Input.TopModal?.Object == screen.Object ? 1 : 0);
        return screen.Presenting(content.With(Animator.Playing(show)), close, dim: 0.88f).Named("unlockScreen");
    }

    /// <summary>Closes the screen first, or it would still be owed when the player comes back.</summary>
    private static void RaceFrom(UnlockedCarScreen screen)
    {
        screen.closeButtonClickedEvent();
        WebViewManager.Instance.raceNowUnlockScreen();
    }

    /// <summary>An advert follows, so this waits for the show's end and spares the first cars, as the race button does.</summary>
    private static void TapToClose(UnlockedCarScreen screen)
    {
        screen.closeButtonClickedEvent();
        WebViewManager.Instance.tapToCloseUnlockScreen();
    }

    private static Image Car(float width) => new() { Size = new(width, width * 0.66f) };

    private static Curve Swell(float from) =>
        Curve.Smooth((from, 0), (from + 0.16f, 1.1f), (from + 0.26f, 0.97f), (from + 0.34f, 1));

    private static SceneObject Details(UnlockedCarScreen screen) => Group(
        "Details",
        Panel(Hue.Violet, 640, 320),
        screen.carName = Label("", 48, 560).At(0, -110),
        Well(412, 204).At(-96, 34),
        Stat("bolt", "Speed", Hue.Cyan, out screen.speed).At(-96, -12),
        Stat("coin", "Earning", Hue.Yellow, out screen.earning).At(-96, 76),
        Well(180, 204).At(212, 34).Holding(
            InkLabel("Next", 26, 150).At(0, -68),
            screen.nextCar = new Image { Size = new(160, 110), Finish = Finish.Silhouette, Color = Palette.SoftInk }.At(0, 14),
            Label("?", 46, 60).At(0, 20)));

    /// <summary>The bar starts from a stud of its colour, as most cars earn next to nothing beside the best.</summary>
    private static SceneObject Stat(string icon, string name, Hue hue, out Image fill)
    {
        var bar = Bar(hue, 304, 28, out fill, dark: true);
        bar.Holding(new Image { Sprite = fill.Sprite, Size = new(24) }.At(-138, 0), fill);
        return Group(name, Icon(icon, 58).At(-160, 0), InkLabel(name, 25, 300, TextAlign.Left).At(34, -19), bar.At(34, 16));
    }
}
