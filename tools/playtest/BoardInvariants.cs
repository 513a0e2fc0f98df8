/*
 * Compares what the merge board records about itself with what the scene and the store hold.
 * Broken joins three checks: cars against spots and lane count, stored balances, and whether
 * something invisible keeps the player from touching the board. Each check yields a readable
 * sentence for a fault and nothing when all is well. They only read, so they may run between any
 * two ticks.
 */
using Trovix.Core;
using Trovix.Screens;
using Trovix.Services;

namespace Trovix.Playtest;

/// <summary>What must hold in the day and night scenes.</summary>
internal static class BoardInvariants
{
    /// <summary>
    /// The spread runs all three checks to their end before the caller sees the first sentence.
    /// </summary>
    public static IEnumerable<string> Broken(World world, GameManager game) =>
        [.. OfCars(world, game), .. OfBalances(world, game.playerProfile), .. OfTouches(world, game)];

    private static IEnumerable<string> OfCars(World world, GameManager game)
    {
        var cars = world.Scenes.Root.Children.Where(child => !child.IsDestroyed)
            .Select(child => child.TryGet<Car>()).OfType<Car>().ToList();

        // The car that was dropped into a merge has left its spot, and lives on until the two have met.
        cars.RemoveAll(car => car.isMergeOn && car.parkingSpot.Occupant != car);
        foreach (var spot in Enumerable.Range(0, Balance.MostSpots).Select(game.Spot))
        {
            var levels = cars.Where(car => car.ParkingId == spot.parkingId).Select(car => car.Id).ToArray();
            // A spot marked with car 5 passes only with exactly [5]; none, [6] or [5, 5] all fail.
            // A free spot must have no car.
            if (!levels.SequenceEqual(spot.isTaken ? [spot.attachedCarId] : []))
                yield return $"spot {spot.parkingId} is marked {spot.attachedCarId} but has [{string.Join(", ", levels)}]";
        }

        // Racing is told from the picture a car wears, apart from the count in the profile and the
        // marks on the spots, so that the three can be held against each other.
        var racing = cars.Count(car => car.picture.Sprite == car.carView[1]);
        var away = game.UnlockedSpots.Count(spot => spot.isAttachedCarOnTrack);
        var (count, lanes) = (game.playerProfile.carCountOntrack, game.playerProfile.activeTrackStripe);
        if (racing != count || away != count || count > lanes)
            yield return $"the lane count is {count} of {lanes}, with {racing} cars racing from {away} spots";
    }

    private static IEnumerable<string> OfBalances(World world, PlayerProfile profile)
    {
        // Read from the store itself, as the profile would mend what it finds.
        foreach (var key in new[] { "_currentCoinsEarning", "_totalCoinsEarning", "_totalGems", "_totalStarCurr" })
        {
            var stored = world.Store.Get(profile.Values.Key(key)) ?? default;
            var number = stored.Kind == StoredKind.Float ? stored.Float : stored.Int;
            // NaN is not below zero, so only the second test catches it.
            if (number < 0 || !float.IsFinite(number))
                yield return $"the balance {key} is {number}";
        }
    }

    private static IEnumerable<string> OfTouches(World world, GameManager game)
    {
        // The touch rules are skipped while the tutorial, a hold or the blocking panel is on.
        if (game.isTutorialOn || world.IsHeld || InGameScreenScript.Instance.block_panel.IsActive)
            yield break;
        if (world.Input.TopModal is { } modal)
        {
            // A modal passes if anything active in its tree can be drawn, if it belongs to a
            // screen, or if it is the ad shield.
            var isSeen = modal.Object.Tree().Any(part => part.IsActive && part.TryGet<Drawable>() is not null);
            if (!isSeen && modal.Object.FindAbove<GameScreen>() is null && modal.Object != AdsManager.Instance.touchShield)
                yield return $"the unseen {modal.Object} takes every touch";
        }
        else if (game.isUIOpen && !world.Root.Tree().Any(found => found.IsActive && found.TryGet<GameScreen>() is not null))
        {
            yield return "no screen is showing, but the board ignores touches";
        }
    }
}
