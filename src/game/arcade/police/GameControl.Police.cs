namespace Trovix.Arcade;

public sealed partial class GameControl
{
    /// <summary>Where the police car waits for the start.</summary>
    public static Vector3 policePos => new(Lanes.Middle, Lanes.Surface, StartLine.Z - Pursuit.Far);

    public PoliceScript police = null!;
    public PoliceAnimationPlay policeScene = null!;

    /// <summary>The stand-in for the player's car, in the demonstration and in the police cut scene.</summary>
    public DummyCarscript car2 = null!;

    /// <summary>The whole units by which the police car lies behind; 0 until it has been measured.</summary>
    public int difference { get; private set; }

    /// <summary>The car is on the open road of the city, which is the police's beat.</summary>
    public bool IsInTown => !snowAndDesertFlag && Landscape == Landscape.City && !rotateCamera && !tunnelDisplay;

    public void policeAndCarDifference() => difference = (int)(car.Position.Z - police.Position.Z);

    private void StartPoliceScene()
    {
        police.Object.Hide();
        car2.Object.Show();
        ShowRoad(resurrectionPopUp);
        policeScene.Object.Show();
        policeScene.animationPlay = true;
    }

    private void EndPoliceScene()
    {
        policeScene.animationPlay = false;
        policeScene.Object.Hide();
        ShowRoad(true);
        car2.Object.Hide();
        police.Object.Show();
    }

    private void ResetPolice()
    {
        EndPoliceScene();
        police.ResetForNewRun(policePos);
        (policeScene.onlyOnce, difference) = (false, 0);
    }

    private void ShowRoad(bool isShown)
    {
        road1.Object.SetShown(isShown);
        road2.Object.SetShown(isShown);
    }
}
