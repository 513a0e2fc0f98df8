namespace Trovix.Core;

public sealed partial class GameManager
{
    public const int FreeSpins = 3;

    private Routine? _freeSpinCounter;

    /// <summary>Resumes the wait for free spins, less the absence.</summary>
    public void setSpinTimer()
    {
        if (freeSpinTimer < timeTakenByAppInBackGround)
            spinCount = FreeSpins;
        else
            CountDownToFreeSpins(freeSpinTimer - (int)timeTakenByAppInBackGround);
    }

    /// <summary>Starts the wait after the last free spin was used.</summary>
    public void setFreeSpinTimer() => CountDownToFreeSpins(Data.freeSpinTime);

    public IEnumerator<Wait> StartFreeSpinCounter()
    {
        while (freeSpinTimer > 0)
        {
            freeSpinTimer--;
            yield return Wait.Seconds(1);
        }

        spinCount = FreeSpins;
    }

    private void CountDownToFreeSpins(int seconds)
    {
        freeSpinTimer = seconds;
        _freeSpinCounter?.Stop();
        _freeSpinCounter = StartRoutine(StartFreeSpinCounter());
    }
}
