/*
 * Loads the pictures of the menu's pages and lists them for preparation. The fields are filled
 * while the UIScript is being created, so World.Resources must be ready by then, and a missing
 * picture stops the creation with an exception instead of showing up later as a gap on a page.
 * Pictures is put together by hand: a new sprite field, or both sides of a new ButtonLooks, must
 * be added there too. Reading it loads nothing, as it gathers sprites already held.
 */
namespace Trovix.Arcade;

public sealed partial class UIScript
{
    /// <summary>
    /// The order is the ranking: DrawLeader uses the place as the index, so gold goes to place 0,
    /// and the array's length decides how many places get a medal.
    /// </summary>
    private readonly Sprite[] medals = [.. ((string[])["gold", "silver", "bronze"]).Select(metal => Art("Medals/" + metal))];
    /// <summary>
    /// The first sprite is the button at rest, the second the pressed one. The disabled look is not
    /// part of the pair, since Button takes deadButton for that.
    /// </summary>
    private readonly ButtonLooks backBtnStyle = new(Texture("BackButton"), Texture("BackButton_Press"));
    private readonly ButtonLooks yesBtn = new(Texture("yes_1"), Texture("yes_2"));
    private readonly ButtonLooks noBtn = new(Texture("no_1"), Texture("no_2"));
    private readonly ButtonLooks addBtn = new(Texture("enter_1"), Texture("enter_2"));
    private readonly ButtonLooks updateBtn = new(Texture("update_1"), Texture("update_2"));
    private readonly Sprite loader_bg = Texture("loading_bg");
    private readonly Sprite loadingBar = Texture("loading_screen/loadingbar");
    private readonly Sprite network = Texture("networkpopup");
    private readonly Sprite nameExistPopUp = Texture("NameExist");
    /// <summary>
    /// Despite its file's name this is the tick itself, which DrawGoal lays over tickBox once a
    /// goal is reached.
    /// </summary>
    private readonly Sprite tickMark = Texture("Acheivement_TickBox");
    /// <summary>
    /// Lies outside the two usual folders, so it goes straight to Load with its full path.
    /// </summary>
    private readonly Sprite Credits_bg = Load("FBX/Taxi/credits");
    private readonly Sprite achievementScreen = Texture("AcheivementScreen");
    private readonly Sprite exitWindow = Texture("exit");
    private readonly Sprite playerInfoScreen = Texture("player info_bg");
    private readonly Sprite leaderBoardScreen = Texture("leaderboard_");
    private readonly Sprite milesText = Texture("miles_text");
    private readonly Sprite nameText = Texture("name");
    /// <summary>
    /// Serves two plates on the leaderboard, the column heading and the player's own rank, with the
    /// words drawn over it.
    /// </summary>
    private readonly Sprite rankText = Texture("rank_text");
    private readonly Sprite upadteHeadingText = Texture("update is available");
    private readonly Sprite updateText = Texture("good news");

    /// <summary>The frame of the update offer.</summary>
    private readonly Sprite fake = Art("ui/panel_violet");
    /// <summary>
    /// DrawWindow puts this and titlePlate on top of whichever frame it is given, so a change to
    /// either shows in all windows.
    /// </summary>
    private readonly Sprite well = Art("ui/well");
    private readonly Sprite titlePlate = Art("ui/button_orange");
    private readonly Sprite deadButton = Art("ui/button_grey");
    private readonly Sprite textField = Art("ui/field");
    private readonly Sprite barTrack = Art("ui/bar_track_dark");
    /// <summary>
    /// Shared by the achievement cards and the leaderboard's rows, which stretch it to 438 and 628
    /// units.
    /// </summary>
    private readonly Sprite row = Texture("row");
    private readonly Sprite ownRow = Texture("own_row");
    private readonly Sprite tickBox = Texture("tick_box");
    private readonly Sprite guide = Art("pimbo/hello");
    private readonly Sprite redCar = Texture("red_car");
    private readonly Sprite greenCar = Texture("green_car");
    private readonly Sprite orangeCar = Texture("orange_car");
    private readonly Sprite coin = Art("icons/coin");
    private readonly Sprite road = Art("icons/lane");
    private readonly Sprite clock = Art("icons/clock");
    private readonly Sprite cross = Art("icons/close");
    private readonly Sprite tick = Texture("yes_tick");
    private readonly Sprite home = Art("icons/home");
    private readonly Sprite rocket = Art("icons/rocket");
    private readonly Sprite warning = Art("icons/warning");

    /// <summary>All that the pages draw, so that it can be prepared ahead.</summary>
    public IEnumerable<Sprite> Pictures =>
    [
        .. medals, loader_bg, loadingBar, network, nameExistPopUp, tickMark, Credits_bg, achievementScreen, exitWindow,
        playerInfoScreen, leaderBoardScreen, milesText, nameText, rankText, upadteHeadingText, updateText, fake, well,
        titlePlate, deadButton, textField, barTrack, row, ownRow, tickBox, guide, redCar, greenCar, orangeCar, coin, road,
        clock, cross, tick, home, rocket, warning, backBtnStyle.Normal, backBtnStyle.Pressed, yesBtn.Normal, yesBtn.Pressed,
        noBtn.Normal, noBtn.Pressed, addBtn.Normal, addBtn.Pressed, updateBtn.Normal, updateBtn.Pressed,
    ];

    /// <summary>
    /// Texture("row") loads "Textures/UI/row", while Art("ui/well") loads "Sprites/ui/well".
    /// </summary>
    private static Sprite Texture(string name) => Load("Textures/UI/" + name);

    private static Sprite Art(string name) => Load("Sprites/" + name);

    /// <summary>
    /// Turns a null result into an exception that names the path, so the fields never hold null.
    /// </summary>
    private static Sprite Load(string path) => World.Resources.Sprite(path) ?? throw new FileNotFoundException(path);
}
