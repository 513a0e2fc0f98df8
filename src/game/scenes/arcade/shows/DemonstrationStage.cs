using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>Shows the demonstration's props while it runs, and names the move that its car is making.</summary>
public sealed class DemonstrationStage(DummyCarscript car, SceneObject props, Text move, Text keys) : Component, ILateUpdate
{
    public void LateUpdate()
    {
        props.SetShown(car.IsRunning);
        if (!car.IsRunning)
            return;

        var (name, how) = car.counter switch
        {
            2 => ("STEER RIGHT", "Right, D, or swipe to the right"),
            3 => ("STEER LEFT", "Left, A, or swipe to the left"),
            _ => ("JUMP", "Up, W, Space, or swipe upwards"),
        };
        move.Object.Scale = name == move.Value ? float.Lerp(move.Object.Scale, 1, 0.2f) : 1.35f;
        (move.Value, keys.Value) = (name, how);
    }
}
