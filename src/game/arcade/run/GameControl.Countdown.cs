using Trovix.Core;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    /// <summary>The z of the middle of the first road piece.</summary>
    public const float FirstPiece = -2710;

    public static readonly Vector3 StartLine = new(Lanes.Middle, Lanes.RideHeight, -2852.598f);

    /// <summary>Its state "Countdown" swings the view round the waiting car.</summary>
    public Animator cameraMoves = null!;
    public DustPuff[] dust = [];

    /// <summary>The moment at which the countdown started.</summary>
    private double currentTime2;
    private int readyCounter = 1;

    /// <summary>The countdown's opening has been played.</summary>
    private bool onlyOnce;

    /// <summary>The countdown is over.</summary>
    private bool ready;

    /// <summary>The swipe hint is on screen.</summary>
    private bool inInvokeGo;

    /// <summary>The swipe hint has been shown on this device.</summary>
    private static bool onlyOnceLoop => Store.GetInt(ArcadeKeys.SwipeHintShown) == 1;

    /// <summary>Puts the car and the road at the start, and begins the countdown.</summary>
    private void LineUp()
    {
        car.Enabled = car.plate.Enabled = false;
        SetDriving(false);
        PlaceAtStart();
        (readyCounter, ready, onlyOnce, currentTime2) = (1, false, false, Clock.Elapsed);
        Button_Clicked = Game_States.Ingame_State;
    }

    private void PlaceAtStart()
    {
        car.Position = StartLine;
        car.motion.Halt();
        car.follower.Cut();
        road1.MoveTo(FirstPiece);
        road2.MoveTo(FirstPiece + RoadPiece.Length);
    }

    private void CountDown()
    {
        Panels.inGameTexts.swipe.Object.SetShown(inInvokeGo);
        if (ready && !inSpaceLevel)
            Button_Clicked = Game_States.ActualIngame_State;
        if (ready || inInvokeGo || readyCounter < 1)
            return;

        if (!onlyOnce)
        {
            cameraMoves.Play("Countdown");
            Array.ForEach(dust, puff => puff.Restart());
            After(1, InitObstacleDelay);
            onlyOnce = car.plate.Enabled = true;
        }

        var count = Math.Max(0, (int)(6 - (Clock.Elapsed - currentTime2)));
        if (count == readyCounter)
            return;
        readyCounter = count;
        if (count < 4)
            ShowCount(count > 0 ? count.Digits() : "Go");
        if (count == 0)
            After(0.8f, ReadyandGo);
    }

    private void ShowCount(string picture)
    {
        // Shown afresh, so that each number pops in.
        var counter = Panels.inGameTexts.counter;
        counter.Object.Hide();
        counter.Sprite = ResourceManager.LoadSprite("Tarvel/" + picture);
        counter.Object.Show();
        PlayEffect(2, picture == "Go" ? powerUpAudio : buttonAudio);
    }

    private void ReadyandGo()
    {
        Panels.inGameTexts.counter.Object.Hide();
        car.plate.Enabled = false;
        if (onlyOnceLoop)
        {
            onlyOnceStatus();
            return;
        }

        Store.SetInt(ArcadeKeys.SwipeHintShown, 1);
        inInvokeGo = true;
        After(4, onlyOnceStatus);
    }

    /// <summary>Hands the car to the player.</summary>
    private void onlyOnceStatus() => (ready, inInvokeGo, car.Enabled) = (true, false, true);
}
