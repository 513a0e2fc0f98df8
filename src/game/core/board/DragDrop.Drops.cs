/*
 * Decides what becomes of a car that a finger lets go. LetGo passes Drop whatever lies under the
 * touch; Drop merges, races, swaps, moves or sells the car, and an answer of false sends it back
 * to its own spot.
 */
namespace Trovix.Core;

public sealed partial class DragDrop
{
    /// <summary>Moves the held car to the target's spot: a free one, or that of a car which then goes the other way.</summary>
    public void swapCars(Car held, SceneObject target, bool isBothCar)
    {
        // Read before either TakeSpot, because a swap must still send the other car to the spot
        // that the held one leaves.
        var from = held.parkingSpot;
        if (isBothCar)
        {
            if (!Game.isTutorialOn)
                UI.Toast("Only same Cars can be Merge");
            var other = target.Get<Car>();
            held.TakeSpot(other.ParkingId);
            other.TakeSpot(from.parkingId);
            other.GlideHome();
        }
        else
        {
            // No other car takes this spot over, so it has to be freed here; in a swap the other
            // car claims it instead.
            from.reset();
            held.TakeSpot(target.Get<ParkingSpot>().parkingId);
        }

        held.GlideHome();
    }

    /// <summary>False when the target has no use for the car.</summary>
    private bool Drop(Car car, SceneObject? target)
    {
        if (!Tutorial.LetsDropOn(target))
            return false;
        switch (target?.Tag)
        {
            case Tags.StartPoint:
                return TryToRace(car);
            case Tags.Car when target.Get<Car>().Id == car.Id && Tutorial.LetsMergeInto(target.Get<Car>()):
                return target.Get<Car>().OnCarCollision(car);
            // Two cars of one level also get here when the tutorial forbids their merge, and then
            // swap. A spot whose car is racing still counts as taken, so it falls to the default
            // and refuses the car.
            case Tags.Car:
            case Tags.ParkingLot when !target.Get<ParkingSpot>().isTaken:
                swapCars(car, target, isBothCar: target.Tag == Tags.Car);
                return true;
            case Tags.Trash:
                Sell(car);
                return true;
            default:
                return false;
        }
    }

    private static void Sell(Car car)
    {
        Sounds.Play(SOUND_CLIPS.trash);
        Hud.trashBox.setDestroyEffect();
        car.parkingSpot.reset();
        Game.ChangeCoins(car.Price);
        car.Object.Destroy();
    }
}
