/*
 * Builds the menu's camera and the three trips that it makes to the corners of the square. Each
 * trip flies out, calls one of the menu's methods and flies home again. The menu and the camera
 * share one animator, in which the trips are stored under UIScript's clip names.
 */
using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>The menu's camera and its trips round the square.</summary>
public static class MenuCamera
{
    private const float HomePitch = 3;

    private static readonly Vector3 Home = new(0, 4.6f, -14);
    private static readonly Curve ThereAndBack = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    public static Camera Build(UIScript menu)
    {
        var camera = new Camera(Skies.Sunny) { FieldOfView = 50 }.Named("Main Camera").At(Home.X, Home.Y, Home.Z);
        Clip Trip(Vector3 eye, float yaw, Action arrived) => new Clip(1.7f).At(0.5f, arrived).Track(t =>
        {
            // Goes from 0 to 1 and back, so the trip ends at Home without a reset. Halfway out to
            // the settings, the pitch is 1.5 and the yaw 45.
            var way = ThereAndBack.Evaluate(t);
            camera.Position = Vector3.Lerp(Home, eye, way);
            camera.Object.Rotation = Turn.Euler(HomePitch * (1 - way), yaw * way, 0);
        });

        // From here the rooftop screen is exactly as high as the window through which the credits roll.
        var beforeScreen = new Vector3(MenuSquare.Side - 17.15f, MenuCorners.ScreenCentre - 0.5f, MenuSquare.Middle + 0.5f);
        menu.cameraMoves = new()
        {
            [UIScript.AchievementsClip] = Trip(new(-7, 5, MenuSquare.Middle), -90, menu.LeaderBoardCameraAnimation),
            [UIScript.SettingsClip] = Trip(new(10, 4.6f, MenuSquare.Middle), 90, menu.SettingsAnimation),
            [UIScript.CreditsClip] = Trip(beforeScreen, 90, menu.CreditsAnimation),
        };
        return camera.Turned(HomePitch, 0, 0).With(menu.cameraMoves);
    }
}
