using Trovix.Screens;

namespace Trovix.Core;

public sealed partial class Car
{
    /// <summary>Level 4 and the levels 7, 11, 15 and so on each have an achievement; any other gives -1.</summary>
    public int getAchievementId(int carId)
    {
        if (carId != 4 && (carId < 7 || carId % 4 != 3))
            return -1;
        var id = Data.getDailyQuestList().Count + (carId - 3) / 4;
        return id < Data._achievementsList.Count ? id : -1;
    }

    /// <summary>Counts a car of that level towards its achievement.</summary>
    public void UnlockAchievement(int carId)
    {
        if (getAchievementId(carId) is >= 1 and var id)
            AchievementsManager.SharedInstance.Count(id);
    }

    /// <summary>Counts a merge towards the daily quest.</summary>
    public void UnlockedDailyQuest() => AchievementsManager.SharedInstance.Count(Data._achievementsList[0].acheivementId);
}
