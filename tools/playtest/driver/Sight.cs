/*
 * Captures what the current screen offers and prints it as JSON. Texts come from drawing a frame
 * into a list, controls from walking the scene tree for what a finger can reach. Target searches
 * the same labels, and Monkey picks from the same controls.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Trovix.Playtest;

/// <summary>What a player has before them: the labels that are drawn and the targets that can be touched.</summary>
public sealed record Sight(string Scene, IReadOnlyList<string> Texts, IReadOnlyList<string> Controls)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public override string ToString() => JsonSerializer.Serialize(this, Json);

    internal static Sight Of(World world)
    {
        var close = world.Input.TopModal?.CloseControl?.Object;
        // The top modal's close control is listed as Target.Close, whatever its object's name,
        // because Target resolves that word back to it.
        var controls = ControlsOf(world).Select(place => place.Object == close ? Target.Close : place.Object!.Name);
        return new(world.Scenes.Current.Name, [.. LabelsOf(world).Select(run => run.Value)], [.. controls.Distinct()]);
    }

    internal static IEnumerable<TextRun> LabelsOf(World world)
    {
        var frame = new DrawList();
        world.Draw(frame);
        return frame.Texts.Where(run => run.Value.Length > 0 && run.Color.A * run.Tint.A > 0);
    }

    /// <summary>
    /// Includes controls scrolled out of view if their list can scroll and be reached.
    /// </summary>
    internal static IEnumerable<Place> ControlsOf(World world) => world.Root.Tree()
        .Where(found => found.IsActive && IsControl(found))
        .Select(found => new Place(world, found))
        .Where(place => place.CanBeReached);

    /// <summary>
    /// By name, Spot1 and Spot12 count, but Spot and SpotA do not.
    /// </summary>
    private static bool IsControl(SceneObject found) =>
        found.Components.Any(component => component is Widget { IsRunning: true } and not (Modal or ScrollView))
        || found.Name is "StartPoint" or "Trash" or "Gadget"
        || (found.Name.StartsWith("Spot", StringComparison.Ordinal) && found.Name is [_, _, _, _, >= '0' and <= '9', ..]);
}
