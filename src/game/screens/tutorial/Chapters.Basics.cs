using Trovix.Core;

namespace Trovix.Screens;

public static partial class Chapters
{
    /// <summary>The position in the first chapter at which two cars are bought.</summary>
    public const int BuyingPosition = 2;

    /// <summary>The first chapter's last position, at which car 4 opens it again to show the shop's free car.</summary>
    public const int ShopPosition = 12;

    /// <summary>The level in the first chapter's box: a twin for the car of the first merge.</summary>
    public const int FirstBoxLevel = 2;

    private static bool LeadsToFreeCar =>
        BestCar >= Features.FreeCar && Tutorial.level_1_tutotrail.currentPosInTutorial >= ShopPosition;

    private static ParkingSpot? BoxSpot => ParkedSpots(FirstBoxLevel).LastOrDefault();

    private static Chapter Basics() => new(
        tutorial.level_1,
        () => Profile.levelId >= 2 && !LeadsToFreeCar,
        new DialogueLine(Hello, "Welcome, my new rider! Bravo!"),
        new DialogueLine(ThumbsUp, "Here is your new Racing Track. Build & develop a vast fleet!"),
        new Errand("Buy two cars", BuyButton) { IsDone = () => Hud.tutorialCarCount >= 2 },
        new DialogueLine(Rocking, "Merge them to get a new Trovix car"),
        Merge("Drag the right car onto the left", makes: 2),
        new DialogueLine(Rocking, "Drag car onto the Race track and start earning coins!"),
        new Errand("Drag it to the start", () => Carry(Game.Spot(0), Tutorial.startPoint))
        {
            IsDone = () => Profile.carCountOntrack > 0,
            Pause = 4,
        },
        new Errand("Tap to open the box", () => IfAny(BoxSpot))
        {
            Prepare = DropFirstBox,
            IsDone = () => BoxSpot is { isBoxActive: false },
            Pause = 2.5f,
        },
        new DialogueLine(ThumbsUp, "Cars on the Track. Can't merge. Lets Park your cars."),
        new Errand("Tap to call it back", () => IfAny(Game.UnlockedSpots.FirstOrDefault(spot => spot.isAttachedCarOnTrack)))
        {
            IsDone = () => Profile.carCountOntrack == 0,
        },
        Merge("Drag the new car onto the first", makes: 3),
        Open("See how to play", () => Hud.info_button, () => UI.infoPopup) with { Prepare = () => Hud.info_button.Object.Show() },
        new Errand("Visit the shop", () => LeadsToFreeCar ? [Tutorial.shopButton, Hud.shopNewTag] : [Tutorial.shopButton])
        {
            Awaits = Deed.ShopVisited,
            Prepare = () => TagShop(LeadsToFreeCar ? "FREE!" : "NEW!", isShown: LeadsToFreeCar),
            Then = () => TagShop("NEW!", isShown: false),
        });

    private static INode[] BuyButton() =>
        Game.IsParkingFull() || Game.Coins < Game.DiscountedPrice(Hud.BuyIngameCar_Id) ? [] : [Hud.BuyButtonGroup];

    /// <summary>Done as the two cars meet; the chapter then waits for the new car's screen.</summary>
    private static Errand Merge(string hint, int makes) =>
        new(hint, () => ParkedSpots(makes - 1).ToArray() is [{ parkingId: 0 } first, var twin, ..] ? Carry(twin, first) : [])
        {
            IsDone = () => BestCar >= makes || Game.Dues.Has(Due.Merge),
        };

    /// <summary>The car is lit too, so that the light goes with it.</summary>
    private static INode[] Carry(ParkingSpot from, INode to) => from.Occupant is { } car ? [from, to, car] : [];

    private static IEnumerable<ParkingSpot> ParkedSpots(int level) =>
        Game.UnlockedSpots.Where(spot => spot.attachedCarId == level && !spot.isAttachedCarOnTrack);

    private static void DropFirstBox()
    {
        if (BoxSpot is null)
            Game.generateBoxAtRandom();
    }

    private static void TagShop(string text, bool isShown)
    {
        Hud.shopNewTagText.Value = text;
        Hud.shopNewTag.SetShown(isShown);
    }
}
