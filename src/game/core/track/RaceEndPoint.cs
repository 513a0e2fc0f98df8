namespace Trovix.Core;

/// <summary>The finish line: every car that drives over it earns its lap's coins.</summary>
public sealed class RaceEndPoint : CarTrigger
{
    public Func<SceneObject> coinEffect = null!;

    /// <summary>The event that carries a lap's coins; empty pays nothing.</summary>
    public string msgEventName = "";

    private readonly LightCycle _cycle = new();
    private Routine? scaleRoutine;

    /// <summary>Swells the line from whatever size it has.</summary>
    public IEnumerator<Wait> SetLocalScale() => Pulse.Steps(this, rate: 5);

    protected override void OnCarEnter(Car car)
    {
        Sounds.Play(SOUND_CLIPS.coins_claim, car);
        if (Game.isNightModeOn)
            _cycle.Light(Object);
        scaleRoutine?.Stop();
        scaleRoutine = StartRoutine(SetLocalScale());
        World.Spawn(coinEffect(), Position).DestroyAfter(1);
        if (msgEventName.Length == 0)
            return;
        Events.Broadcast(msgEventName, car.CoinPerRound);
        Events.Broadcast(GameEvents.OnReachingRaceEndline);
    }

    protected override void OnCarExit() => Object.Get<Glow>().Enabled = false;
}
