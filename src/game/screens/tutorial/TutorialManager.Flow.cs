using Trovix.Core;

namespace Trovix.Screens;

public sealed partial class TutorialManager : ILateUpdate
{
    /// <summary>Spares a look at the ledger on every tick.</summary>
    private bool _mayHaveDueChapter = true;

    private bool IsPaused => IsPending(EndPause);

    /// <summary>Something is under way whose outcome the next step has to see.</summary>
    private bool IsGameBusy => IsPaused || Scenes.Pending is not null || Game.Dues.Has(Due.Merge);

    /// <summary>Books a chapter. It starts once the board is free, in this scene or a later one.</summary>
    public void Begin(tutorial chapter)
    {
        Game.Dues.Settle(Due.Chapter, (int)chapter);
        Game.Dues.Add(Due.Chapter, (int)chapter);
        _mayHaveDueChapter = true;
    }

    /// <summary>Finishes a chapter, running or not, and leaves any other as it is.</summary>
    public void Finish(tutorial chapter)
    {
        if (IsIn(chapter))
            this[chapter].resetAll();
        else
            this[chapter].MarkFinished();
    }

    /// <summary>Shows a chapter at its stored position, or has it wait. Entering it again changes nothing.</summary>
    public void Enter(PimboInstructionScreen chapter)
    {
        if (chapter.CompletedTutorialCount || chapter.IsOutgrown)
        {
            chapter.resetAll();
            return;
        }

        currrentTutorial = chapter.currentLevel;
        while (!IsPaused && chapter.Step?.IsDone?.Invoke() == true)
            Complete(chapter);
        if (!IsPaused && chapter.Step is Errand { Screen: { } needed } && !needed().IsRunning)
            chapter.Rewind();

        var (step, own) = (chapter.Step, chapter.Step?.Screen?.Invoke());
        var isCovered = Array.Exists(screens, screen => screen.IsRunning && screen != own);
        var mustWait = step is not null
            && (isCovered || IsGameBusy || step is Interlude || (step is Errand && own is { IsClosing: true }));
        Hud.block_panel.SetShown(mustWait && !isCovered);
        if (mustWait)
            chapter.PutAway();
        else
            chapter.ShowStep();
    }

    /// <summary>Has the chapter hold still, and the game take no touch, for so many seconds.</summary>
    public void Pause(float seconds)
    {
        Cancel(EndPause);
        After(seconds, EndPause);
    }

    public void LateUpdate()
    {
        if (Current is { } chapter)
            Enter(chapter);
        else if (_mayHaveDueChapter && IsBoardFree())
            StartDueChapter();
    }

    private void EndPause() => LateUpdate();

    private void Complete(PimboInstructionScreen chapter)
    {
        if (chapter.Step is { Pause: > 0 and var seconds })
            Pause(seconds);
        chapter.Advance();
    }

    private bool IsBoardFree() =>
        Input.TopModal is null && Input.AllTouches.Count == 0 && !UI.featureScreen.IsRunning && !IsGameBusy;

    private void StartDueChapter()
    {
        if (Game.Dues.Of(Due.Chapter) is not [var number, ..])
        {
            _mayHaveDueChapter = false;
            return;
        }

        Game.Dues.Settle(Due.Chapter, number);
        if (chapters.ElementAtOrDefault(int.CreateSaturating(number)) is not { } chapter)
            return;

        // The first chapter starts with the game, so it only ever falls due for its last step.
        var isReopened = chapter == level_1_tutotrail;
        if (chapter.CompletedTutorialCount && !isReopened)
            return;
        (Game.isTutorialOn, chapter.CompletedTutorialCount) = (true, false);
        chapter.MoveTo(isReopened ? Chapters.ShopPosition : 0);
        DragDrop.Instance.OnPlayerTouchAfterIdleForAWhile();
        Enter(chapter);
    }
}
