namespace Trovix.Playtest;

/// <summary>A tap on a thing, or a drag from it to another. Like a person's, it may miss what moves meanwhile.</summary>
internal sealed record Gesture(Target From, Target? To = null)
{
    public static Gesture Tap(INode node) => new(node.Object);

    public void Make(Driver game)
    {
        var from = From.Find(game.World);
        if (from.List is { } list && !from.IsInView)
            game.Scroll(list, from);
        else if (To is null)
            game.Tap(from.Point);
        else
            game.Drag(from.Point, To.Find(game.World).Point);
    }
}
