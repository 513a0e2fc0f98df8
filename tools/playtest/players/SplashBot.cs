using Trovix.Scenes;

namespace Trovix.Playtest;

/// <summary>Presses Play as soon as it is offered.</summary>
internal sealed class SplashBot : IBot
{
    public bool Plays(string scene) => scene == GameSetup.Scenes[0].Name;

    public void Move(Driver game)
    {
        if (game.CanTouch("Play"))
            game.Tap("Play");
    }
}
