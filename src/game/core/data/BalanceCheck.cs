/*
 * Stops tuning data that breaks the game's rules before a Balance is handed out. Balance.Parse
 * calls RefuseNulls on the raw JSON, then Run on the record made from it. Run's checks go through
 * Each, which tests a rule row by row, and Require, which throws at the first one broken. A report
 * therefore names a single problem, and later checks lean on earlier ones: lengths are tested
 * before indexing, signs before sums.
 */
using System.Text.Json;

namespace Trovix.Core;

/// <summary>Walks the balance data for tables that are too short and values that point outside them.</summary>
internal static class BalanceCheck
{
    private const int WheelSegments = 8;

    /// <summary>The reader lets a null stand for a row or an entry, which would only fail once a screen reads it.</summary>
    public static void RefuseNulls(JsonElement value, string field = "")
    {
        // The field name grows with the recursion, so the message can point at
        // spinRewards[2].rewardType. Nulls are refused for nullable members too: a value that is
        // optional has to be left out of the file.
        Require(value.ValueKind != JsonValueKind.Null, field, "can't be null");
        if (value.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in value.EnumerateObject())
                RefuseNulls(member.Value, field.Length == 0 ? member.Name : field + "." + member.Name);
        }
        else if (value.ValueKind == JsonValueKind.Array)
        {
            foreach (var (row, entry) in value.EnumerateArray().Index())
                RefuseNulls(entry, $"{field}[{row}]");
        }
    }

    public static void Run(Balance data)
    {
        CheckCars(data);
        CheckLevels(data);
        CheckCards(data);
        CheckAchievements(data._achievementsList);
        Require(data.spinRewards.Length == WheelSegments, "spinRewards", $"needs {WheelSegments} rows, one for each segment");
        Each(data.spinRewards, "spinRewards", "rewardType", (row, _) => row.rewardType != rewardType.NONE, "must be a prize");
        Each(data.timeWrapReward, "timeWrapReward", "cost", (row, _) => row.cost > 0, "must be above 0");
        // The pattern fails on an empty table as well.
        Require(data.diamondsPack is [{ isLimitedEdition: true }, ..], "diamondsPack", "must begin with the limited pack");
        Require(data.speedBoaster is { speedMultiplier: > 0, effectInterval: > 0, cost: > 0 }, "speedBoaster",
            "needs values above 0");
        Require(data.earnBoaster is { earnMultiplier: > 0, effectInterval: >= 1 }, "earnBoaster", "needs values of 1 or more");
        Require(data.goldenBox.boxMultiplier > 0, "goldenBox.boxMultiplier", "must be above 0");
        Require(data.currencyExchangerate > 0, "currencyExchangerate", "must be above 0");
        Require(data.spinWheelCostInGem > 0, "spinWheelCostInGem", "must be above 0");
    }

    private static void CheckCars(Balance data)
    {
        // Makes 50 the last index, and ensures that rows 0 and 1 exist for the loop below.
        Require(data._carDetails.Length == Balance.TopCar + 1, "_carDetails", $"needs {Balance.TopCar + 1} rows");
        for (var i = 0; i < 2; i++)
        {
            var isWhole =
                data._carDetails[i] is { speed: > 0, coinPerRound: > 0, price: > 0, profileView: not null, topView: not null };
            Require(isWhole, $"_carDetails[{i}]", "needs a speed, coinPerRound, price, profileView and topView");
        }

        // Has to follow the loop, because Derive is given the rows checked there. An amount of
        // exactly long.MaxValue counts as overflow.
        Require(CarTable.Derive(data._carDetails)[^1] is { price: < long.MaxValue, coinPerRound: < long.MaxValue },
            "_carDetails[1]", "is so large that the last car's amounts overflow");
    }

    private static void CheckLevels(Balance data)
    {
        Require(data._ExpPoint.Length > 0, "_ExpPoint", "needs a row");
        Each(data._ExpPoint, "_ExpPoint", "", (need, _) => need > 0, "must be above 0");
        Require(data._levelReward.Length == data._ExpPoint.Length, "_levelReward", "needs as many rows as _ExpPoint");
        Each(data._levelReward, "_levelReward", "levelId", (row, i) => row.levelId == i + 1, "must count up from 1");
        // Must come before the sums below, where a negative grant could hide one that is too
        // large: 12 and -2 add up to 10.
        Each(data._levelReward, "_levelReward", "",
            (row, _) => row is { parkingSpace: >= 0, trackStripe: >= 0, coins: >= 0, Gems: >= 0 }, "can't take anything away");
        // With the 4 added here, all levels together may grant 10 spots; 11 makes 15 and fails.
        // The sum is taken in long because an int Sum throws an OverflowException on huge values,
        // which Parse doesn't turn into a BalanceException.
        Require(4 + data._levelReward.Sum(row => (long)row.parkingSpace) <= Balance.MostSpots, "_levelReward.parkingSpace",
            $"opens more than {Balance.MostSpots} spots");
        // The same limit for lanes: 5 more are accepted, 6 make 11 and fail.
        Require(5 + data._levelReward.Sum(row => (long)row.trackStripe) <= Balance.MostLanes, "_levelReward.trackStripe",
            $"opens more than {Balance.MostLanes} lanes");
    }

    private static void CheckCards(Balance data)
    {
        Require(data._trackStripe.Length > 0, "_trackStripe", "needs a row");
        Each(data._trackStripe, "_trackStripe", "trackId", (row, i) => row.trackId == i + 1, "must count up from 1");
        // A rate of 300 passes; 250 leaves a remainder of 50 and fails.
        Each(data._trackStripe, "_trackStripe", "increaseEarningRate", (row, _) => row.increaseEarningRate % 100 == 0,
            "must be a multiple of 100");
        // Three cards need at least four colours; spare ones are accepted.
        Require(data.trackStripeColor.Length > data._trackStripe.Length, "trackStripeColor",
            "needs a colour for no card and one for each");
        // Unlike the track cards, this table may be empty, as Each then has no row to test.
        Each(data._discountCards, "_discountCards", "cardId", (row, i) => row.cardId == i + 1, "must count up from 1");
        Each(data._discountCards, "_discountCards", "discountRate", (row, _) => row.discountRate is > 0 and < 100,
            "must be from 1 to 99");
    }

    private static void CheckAchievements(AchievementDetail[] rows)
    {
        const string Table = "_achievementsList";
        Require(rows is [{ isDailyQuest: true }, { isDailyQuest: true }, ..], Table,
            "must begin with the merge and advert quests");
        // Counts from 0, whereas cards and levels count from 1.
        Each(rows, Table, "acheivementId", (row, i) => row.acheivementId == i, "must equal its position");
        // A quest may only follow another quest, which keeps them in one block at the front:
        // quest, quest, achievement, quest fails at row 3. The test for 0 comes first to keep
        // rows[i - 1] in range.
        Each(rows, Table, "isDailyQuest", (row, i) => i == 0 || !row.isDailyQuest || rows[i - 1].isDailyQuest,
            "must stand before the achievements");
        Each(rows, Table, "pointsRequired", (row, _) => row.pointsRequired.Length > 0, "needs a tier");
        // Together with the next two checks, this lets one tier index fit all four arrays.
        Each(rows, Table, "description", (row, _) => row.description.Length == row.pointsRequired.Length,
            "needs one entry for each tier");
        Each(rows, Table, "isRewardGems", (row, _) => row.isRewardGems.Length == row.pointsRequired.Length,
            "needs one entry for each tier");
        Each(rows, Table, "rewardPoint", (row, _) => row.rewardPoint.Length == row.pointsRequired.Length,
            "needs one entry for each tier");
    }

    /// <summary>
    /// The rule gets the row and its index. A null row fails before the rule can touch it. When the
    /// field is empty, the trailing dot is cut, so the name reads _ExpPoint[2].
    /// </summary>
    private static void Each<T>(T[] rows, string table, string field, Func<T, int, bool> holds, string rule)
    {
        for (var i = 0; i < rows.Length; i++)
            Require(rows[i] is not null && holds(rows[i], i), $"{table}[{i}].{field}".TrimEnd('.'), rule);
    }

    /// <summary>
    /// The exception puts the file's name in front, which gives "balance.json: _ExpPoint[2] must be
    /// above 0."
    /// </summary>
    private static void Require(bool holds, string field, string rule)
    {
        if (!holds)
            throw new BalanceException($"{field} {rule}.");
    }
}
