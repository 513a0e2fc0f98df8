using Trovix.Core;

namespace Trovix.Screens;

public sealed partial class SpinWheelScreen
{
    /// <summary>The wheel's angle with segment 0 under the pointer.</summary>
    public const float FirstSegmentAngle = 90;

    private const float LastSegmentChance = 0.1f;

    public SceneObject spinWheel = null!;

    /// <summary>The ways in which a spin can run out: from time, 0 to 1, to the share of the turn.</summary>
    public Curve[] animationCurves = null!;

    /// <summary>One entry for each segment of the wheel.</summary>
    public int[] prize = null!;

    private int itemNumber;

    public bool spinning { get; private set; }

    /// <summary>The last prize since the wheel was opened, if any.</summary>
    public LuckySpinReward? current_reward { get; private set; }

    /// <param name="time">Twice the seconds that the spin lasts.</param>
    /// <param name="maxAngle">Where the wheel ends, whole turns included.</param>
    public IEnumerator<Wait> SpinTheWheel(float time, float maxAngle)
    {
        (spinning, closeButton.Interactable) = (true, false);
        var (start, curve) = ((spinWheel.Angle + 360) % 360, Dice.Pick(animationCurves));
        for (var timer = 0f; timer < time; timer += 2 * Clock.DeltaTime)
        {
            spinWheel.Angle = start + (maxAngle - start) * curve.Evaluate(timer / time);
            yield return Wait.NextTick;
        }

        spinWheel.Angle = maxAngle;
        (spinning, closeButton.Interactable) = (false, true);
        EnableSpinButtons(true);
        if (Game.Dues.Settle(Due.Spin, itemNumber))
            GiveReward(itemNumber);
    }

    /// <summary>Shows a segment's prize on a card. It needs no open wheel, so it also pays a spin that was cut off.</summary>
    public void GiveReward(int rewardId)
    {
        current_reward = Data.spinRewards[rewardId];
        var (kind, amount) = current_reward;
        switch (kind)
        {
            case rewardType.SPEED2X:
                Queue(RewardItem.SPEED2X, 2);
                break;
            case rewardType.BOX4X:
                Queue(RewardItem.BOX, 4);
                break;
            case rewardType.EARN5X:
                Queue(RewardItem.EARN5X, 5);
                break;
            case rewardType.TIMEWRAP:
                UI.Show(UI.congratsScreen).init(RewardItem.TIMEWRAP, amount);
                break;
            case rewardType.GEMS:
                UI.Show(UI.congratsScreen).init(RewardItem.GEMS, amount);
                break;
        }

        void Queue(RewardItem card, int number)
        {
            UI.Show(UI.congratsScreen).init(card, number);
            Game.ClaimReward(kind);
        }
    }

    /// <summary>The prize is owed from the tick in which the spin is paid for.</summary>
    /// <param name="randomTime">The whole turns of the spin.</param>
    private void Spin(int randomTime, SOUND_CLIPS sound)
    {
        var segments = prize.Length;
        var anglePerItem = 360 / segments;
        itemNumber = Dice.Value() <= LastSegmentChance ? segments - 1 : Dice.Range(0, segments - 1);
        Game.Dues.Add(Due.Spin, itemNumber);
        Sounds.Play(sound);
        StartRoutine(SpinTheWheel(randomTime * 2.5f, anglePerItem * itemNumber + randomTime * 360 + FirstSegmentAngle));
    }
}
