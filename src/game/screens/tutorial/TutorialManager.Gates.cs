using Trovix.Core;

namespace Trovix.Screens;

// What the board may do while a chapter runs: only what the hand shows.
public sealed partial class TutorialManager
{
    /// <summary>A car that is bought now is one of the first chapter's two.</summary>
    public bool AsksForCars => IsIn(tutorial.level_1) && level_1_tutotrail.currentPosInTutorial == Chapters.BuyingPosition;

    public bool LetsPickUp => Current is null || Overlay is { IsDrag: true };

    public bool LetsCallBack => !IsIn(tutorial.level_1) || HandState == HandStates.CallBack;

    private string? HandState => Overlay?.anim.State;

    public bool LetsDropOn(SceneObject? target) => Current is null || target?.Tag switch
    {
        Tags.StartPoint => HandState == HandStates.Race,
        Tags.Car => !IsIn(tutorial.level_1) || HandState is HandStates.FirstMerge or HandStates.SecondMerge,
        Tags.ParkingLot => !IsIn(tutorial.level_1),
        _ => false,
    };

    /// <summary>The first chapter's later steps count on its merges being made on the first spot.</summary>
    public bool LetsMergeInto(Car car) => !IsIn(tutorial.level_1) || car.ParkingId == 0;
}
