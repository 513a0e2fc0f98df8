using System.Globalization;

namespace Trovix.Playtest;

/// <summary>
/// Something to touch: an object's name, a label in double quotes, or X,Y in canvas pixels from the top left. A point
/// or an object converts to one too.
/// </summary>
public sealed class Target
{
    /// <summary>Stands for the close control of the top screen.</summary>
    public const string Close = "Close";

    private readonly string _description;

    private Target(string description, Func<World, IEnumerable<Place>> candidates) =>
        (_description, Candidates) = (description, candidates);

    internal Func<World, IEnumerable<Place>> Candidates { get; }

    public static implicit operator Target(Vector2 point) => new($"{point.X},{point.Y}", world => [new(world, null, point)]);

    public static implicit operator Target(SceneObject sceneObject) => new(sceneObject.Name, world => [new(world, sceneObject)]);

    public static implicit operator Target(Component component) => component.Object;

    public static implicit operator Target(string text) => text switch
    {
        ['"', .. var label, '"'] => Label(label),
        _ when text.Split(',') is [var x, var y] && Number(x) is { } left && Number(y) is { } top => new Vector2(left, top),
        _ => new(text, world => Named(world, text).Select(found => new Place(world, found))),
    };

    public static Target Label(string label) => new($"\"{label}\"", world => Labelled(world, label));

    public override string ToString() => _description;

    /// <summary>A script has no way to write a line break, so a space matches one.</summary>
    internal static bool ReadsAs(string shown, string label) => shown == label || shown.Replace('\n', ' ') == label;

    /// <summary>Of several that fit, the one that is easiest to touch.</summary>
    internal Place Find(World world) =>
        Candidates(world).MaxBy(place => (place.Obstacle is null, place.CanBeReached, place.Object?.IsActive))
        ?? throw new PlaytestException($"there is no {this}; the controls are: {string.Join(", ", Sight.Of(world).Controls)}");

    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static IEnumerable<SceneObject> Named(World world, string name) =>
        name == Close && world.Input.TopModal?.CloseControl is { } close
            ? [close.Object]
            : world.Root.Tree().Where(found => found.Name == name && !found.IsDestroyed);

    private static IEnumerable<Place> Labelled(World world, string label)
    {
        var drawn = Sight.LabelsOf(world).Where(run => ReadsAs(run.Value, label)).Reverse()
            .Select(run => new Place(world, run.Source?.TryGet<Text>()?.Object, run.Transform.Translation));
        var scrolledAway = world.Root.Tree()
            .Where(found => found.IsActive && found.TryGet<Text>() is { } text && ReadsAs(text.Value, label))
            .Select(found => new Place(world, found))
            .Where(place => place.List is not null);
        return drawn.Concat(scrolledAway);
    }
}
