/*
 * Chooses the camera's sky on each late update from the airs now shown. An indoor air looks ahead
 * by its ExitGlow and takes the sky found there, if there is one. A change of sky restarts the
 * count of ticks, and Mix supplies the plain fog-coloured skies in between.
 */
namespace Trovix.Scenes;

/// <summary>Gives the camera on its object the <see cref="Air"/> that it drives through, easing from one into the next.</summary>
public sealed class Weather : Component, ILateUpdate
{
    private const int Steps = 8;
    private const int TicksPerStep = 2;

    private readonly Dictionary<(Sky, Sky, int), Sky> _mixes = [];
    private Sky? _from;
    private Sky? _to;
    private int _ticks;

    public void LateUpdate()
    {
        var here = AirAt(Position.Z + 4);
        var air = here is { IsIndoors: true } ? AirAt(Position.Z + here.ExitGlow) ?? here : here;
        foreach (var other in Air.Shown)
            other.SetEntered(other == air);

        var camera = Object.Get<Camera>();
        var wanted = air?.Sky ?? camera.Sky;
        if (wanted != _to)
            (_from, _to, _ticks) = (_to ?? wanted, wanted, 0);
        // Each step lasts two ticks: ticks 0 and 1 give step 0, and tick 16 gives step 8, the
        // wanted sky itself.
        var step = Math.Min(_ticks++ / TicksPerStep, Steps);
        camera.LocalSky = step == Steps || _from == wanted ? wanted : Mix(_from!, wanted, step);
    }

    private static Air? AirAt(float z)
    {
        Air? found = null;
        foreach (var air in Air.Shown)
        {
            // Where airs overlap an indoor one wins, and once found it is not replaced.
            if (air.Covers(z) && found is not { IsIndoors: true })
                found = air;
        }

        return found;
    }

    /// <summary>
    /// Kept by pair and step, so a repeated change of air makes no new skies.
    /// </summary>
    private Sky Mix(Sky from, Sky to, int step)
    {
        if (_mixes.TryGetValue((from, to, step), out var mix))
            return mix;
        var fog = Color.Lerp(from.Horizon, to.Horizon, (float)step / Steps);
        return _mixes[(from, to, step)] = new(fog, fog) { FogStart = to.FogStart, FogEnd = to.FogEnd };
    }
}
