namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>Resumes or finishes the chapter that was last entered.</summary>
    public void setTutorial_Screen()
    {
        isTutorialOn = false;
        ResumeBoxDrops();
    }
}
