using System.Globalization;
using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The stored progress of one achievement or daily quest.</summary>
public sealed class QuestProgress(AchievementDetail entry, PlayerStore values)
{
    private const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>Items counted; it runs on across tiers.</summary>
    public int Counter
    {
        get => Math.Max(0, values.Int(Key("collecteditem_id")));
        set => values.Set(Key("collecteditem_id"), value);
    }

    /// <summary>The number of tiers.</summary>
    public int upgradeCount => entry.pointsRequired.Length;

    /// <summary>The tier being worked on, from 0; the last one once all are claimed.</summary>
    public int Tier => Math.Clamp(values.Int(Key("id")), 0, upgradeCount - 1);

    public int Goal => entry.pointsRequired[Tier];

    /// <summary>The last tier is claimed: for good, or for today if this is a daily quest.</summary>
    public bool IsDone => values.Int(Key("isClaimed_id")) == 1;

    public bool IsClaimable => !IsDone && Counter >= Goal;

    public static QuestProgress Of(int achievementId) =>
        new(DataManager.Instance._achievementsList[achievementId], GameManager.Instance.playerProfile.Values);

    /// <summary>Moves on from the current tier. A daily quest keeps its last tier for the days to come.</summary>
    public void Claim(DateTime now)
    {
        var next = Tier + 1;
        var isLast = next == upgradeCount;
        values.Set(Key("id"), isLast && entry.isDailyQuest ? Tier : next);
        if (!isLast)
            return;
        values.Set(Key("isClaimed_id"), 1);
        if (entry.isDailyQuest)
            DateClaim(now);
    }

    /// <summary>Starts a daily quest afresh if it was finished on an earlier day, or on a day that can't be told.</summary>
    public bool TryRenew(DateTime now)
    {
        var stored = values.Text(Key("dateTime_id"));
        var hasDate = DateTime.TryParseExact(
            stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var claimed);

        // A clock that was set back brings no new day, but the days count from here.
        if (hasDate && claimed.Date > now.Date)
            DateClaim(now);
        if (!entry.isDailyQuest || !IsDone || (hasDate && claimed.Date >= now.Date))
            return false;
        values.Set(Key("isClaimed_id"), 0);
        Counter = 0;
        return true;
    }

    private void DateClaim(DateTime now) =>
        values.Set(Key("dateTime_id"), now.ToString(DateFormat, CultureInfo.InvariantCulture));

    private string Key(string field) => $"_Achievement_{field}#{entry.acheivementId.Digits()}";
}
