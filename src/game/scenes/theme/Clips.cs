namespace Trovix.Scenes;

/// <summary>The motions that the whole game shares.</summary>
public static class Clips
{
    /// <summary>Gives a node one clip, which plays whenever it is shown.</summary>
    public static T Playing<T>(this T node, Func<INode, Clip> clip) where T : INode => node.With(Animator.Playing(clip(node)));

    /// <summary>Grows, overshoots and settles.</summary>
    public static Clip PopIn(INode node) => new Clip(0.34f)
        .Scale(node, Curve.Smooth((0, 0.6f), (0.55f, 1.06f), (0.8f, 0.985f), (1, 1)))
        .Fade(node, Curve.Linear((0, 0), (0.3f, 1)));

    /// <summary>Waits unseen, then springs up: for things that arrive one after another.</summary>
    public static Clip PopInAfter(INode node, float seconds)
    {
        var length = seconds + 0.35f;
        return new Clip(length).Scale(node, Curve.Smooth((seconds / length, 0), ((seconds + 0.22f) / length, 1.14f), (1, 1)));
    }

    public static Clip PopOut(INode node) => new Clip(0.2f)
        .Scale(node, Curve.Smooth((0, 1), (0.3f, 1.04f), (1, 0.7f)))
        .Fade(node, Curve.Linear((0.4f, 1), (1, 0)));

    public static Clip Pulse(INode node) => new Clip(1, loop: true).Scale(node, Swing(1, 1.08f));

    public static Clip Bob(INode node) => new Clip(1.6f, loop: true).Move(node, y: Swing(0, -10));

    public static Clip Spin(INode node) => new Clip(16, loop: true).Turn(node, Curve.Linear((0, 0), (1, -360)));

    /// <summary>There and back again, for a looping clip.</summary>
    public static Curve Swing(float from, float to) => Curve.Smooth((0, from), (0.5f, to), (1, from));
}
