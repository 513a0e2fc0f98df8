using Trovix.Core;

namespace Trovix.Screens;

/// <summary>A registry that also shows pop-ups, one at a time and oldest first.</summary>
public abstract class PopupQueue : Component
{
    public const string AchievementPopup = "CanvasUI_AchievementUnlockPopup";

    private const float StepSeconds = 5;

    private readonly List<SceneObject> popupList = [];
    private Routine? _controller;

    public bool isPopupOn => _controller?.IsRunning == true;

    /// <param name="achievementId">Every achievement has the same pop-up.</param>
    public void ShowAchievementUnlockPopup(int achievementId) => ShowPopup(ResourceManager.LoadCanvasObject(AchievementPopup)!());

    /// <summary>A pop-up that is in no scene yet becomes the queue's child, and lasts as long as the queue.</summary>
    public void ShowPopup(SceneObject popup)
    {
        popup.Hide();
        if (popup.Parent is null)
            Object.Adopt(popup);
        popupList.Add(popup);
        if (!isPopupOn)
            _controller = StartRoutine(PopupController());
    }

    /// <summary>The next one shows at the queue's next step.</summary>
    public void ClosePopup(SceneObject popup)
    {
        popupList.Remove(popup);
        popup.Destroy();
    }

    public void CloseAllPopup()
    {
        _controller?.Stop();
        foreach (var popup in popupList)
            popup.Destroy();
        popupList.Clear();
    }

    private IEnumerator<Wait> PopupController()
    {
        while (popupList is [var first, ..])
        {
            if (first.IsDestroyed)
                popupList.RemoveAt(0);
            else
                first.Show();
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
