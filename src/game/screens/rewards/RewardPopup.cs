using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The banner that slides in, names a boost or golden boxes for a second, and slides out.</summary>
public sealed class RewardPopup : Component
{
    public SceneObject Image_backGround = null!;

    /// <summary>Holds "SpeedIcon", "BoxIcon", "EarnIcon" and "Text".</summary>
    public SceneObject iconWithText = null!;

    /// <summary>Where the background starts and ends.</summary>
    public Vector3 initial_bg_Position;
    public Vector3 initial_icon_Position;
    public Vector3 targetPositionForBg = new(0, 0.6f, 0);

    /// <summary>Where the icon rests.</summary>
    public Vector3 targetPosition;
    public Vector3 lastPositionForIcon;

    private Routine? _slide;

    public void Init(rewardType currentReward)
    {
        iconWithText.Find("SpeedIcon")!.SetShown(currentReward == rewardType.SPEED2X);
        iconWithText.Find("EarnIcon")!.SetShown(currentReward == rewardType.EARN5X);
        iconWithText.Find("BoxIcon")!.SetShown(currentReward == rewardType.BOX4X);
        var text = iconWithText.Find("Text")!.Get<Text>();
        text.Value = currentReward switch
        {
            rewardType.SPEED2X => "2X Coins",
            rewardType.EARN5X => "5X Coins",
            rewardType.BOX4X => "Golden Box",
            _ => text.Value,
        };

        // Started afresh, so that a reward named on a banner that is already leaving gets its full second.
        _slide?.Stop();
        _slide = StartRoutine(Slide());
    }

    protected override void OnShown()
    {
        Sounds.Play(SOUND_CLIPS.Open);
        (Image_backGround.Position, iconWithText.Position) = (initial_bg_Position, initial_icon_Position);
        Init(rewardType.BOX4X);
    }

    private IEnumerator<Wait> Slide()
    {
        for (var elapsed = 0f; !Approach(targetPositionForBg, targetPosition, ref elapsed);)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1);
        for (var elapsed = 0f; !Approach(initial_bg_Position, lastPositionForIcon, ref elapsed);)
            yield return Wait.EndOfFrame;
        Object.Hide();
    }

    /// <summary>One step, each quicker than the last; true once both pieces are there.</summary>
    private bool Approach(Vector3 background, Vector3 icon, ref float elapsed)
    {
        var isThere = Vector3.Distance(Image_backGround.Position, background) <= 0.1f
            && Vector3.Distance(iconWithText.Position, icon) <= 0.1f;
        var factor = isThere ? 1 : (elapsed += Clock.DeltaTime) * 0.5f;
        Image_backGround.Position = Motion.Lerp(Image_backGround.Position, background, factor);
        iconWithText.Position = Motion.Lerp(iconWithText.Position, icon, factor);
        return isThere;
    }
}
