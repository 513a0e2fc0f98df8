/*
 * Sends cars onto the track and calls them back. A drop on the start point goes through TryToRace,
 * which refuses when the track is full and otherwise runs startRace as a routine. A tap on a
 * racing car's spot reaches CallBack, which clears the spot's racing flag and broadcasts its level
 * and id.
 */
namespace Trovix.Core;

public sealed partial class DragDrop
{
    private const float SkyScale = 0.26f;

    /// <summary>The car revs on the start point for a second, then laps. It holds its lane from the first step.</summary>
    public IEnumerator<Wait> startRace(Car car)
    {
        car.ShowAsRacer();
        car.Object.Get<FollowSpline>().at = 0;
        // Counted before the wait, so a car dropped during that second gets the next lane: with
        // two on the track, this one takes lane 2 and the count becomes 3.
        var lane = Profile.carCountOntrack++;
        if (lane == 0)
            Events.Broadcast(GameEvents.OnTrackEmpty, true);
        AnnounceRacer(car.CoinPerRound, car.Speed);
        Sounds.Play(SOUND_CLIPS.car_start, car);
        (car.Position, car.Object.Angle, car.startAnim.Enabled) = (targetPosition, 45, true);
        car.startAnim.Play("Car_Start");
        yield return Wait.Seconds(1);

        car.startAnim.Enabled = false;
        // The mode is read after the wait, here and for the track below, so size and track agree
        // even if it changed while the car revved.
        car.Object.Scale = Game.flyModeOn ? SkyScale : Car.RacingScale;
        car.StartLapping(Game.flyModeOn ? Game.FlySkyTrack : Game.mainRaceTrack, 0);
        Game.startRaceEffect.Play();
        Game.fillTrackStripe(false, lane);
    }

    /// <param name="coinsPerLap">Negated for a car that leaves the track.</param>
    public void AnnounceRacer(long coinsPerLap, float lapsPerSecond)
    {
        if (msgStartRaceEventName.Length > 0)
            Events.Broadcast(msgStartRaceEventName, coinsPerLap, lapsPerSecond);
    }

    /// <summary>
    /// On false, LetGo glides the car home.
    /// </summary>
    private bool TryToRace(Car car)
    {
        if (!Game.IsTrackAvaiable())
        {
            UI.Toast("Track Full");
            Hud.ScaleUpTrackText();
            return false;
        }

        StartRoutine(startRace(car));
        return true;
    }

    private void CallBack(ParkingSpot spot)
    {
        // A free spot has its collider on too, so a tap can land here with no car to call.
        if (!spot.isAttachedCarOnTrack)
            return;
        (spot.Collider.Enabled, spot.isAttachedCarOnTrack) = (false, false);
        if (msgCarEventName.Length > 0)
            Events.Broadcast(msgCarEventName, spot.attachedCarId, spot.parkingId);
        Game.fillTrackStripe(true, 0);
    }
}
