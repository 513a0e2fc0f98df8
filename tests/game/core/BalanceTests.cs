/*
 * Guards the balance tables: how later cars are derived from the second one, whether every listed
 * picture can be loaded, and whether a damaged file is refused. The refusal cases edit a fresh
 * copy of the shipped JSON in memory, so the file itself stays unchanged and each case contains a
 * single fault.
 */
using System.Text.Json.Nodes;
using Trovix.Core;

namespace Trovix.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void Each_car_grows_out_of_the_one_before()
    {
        // All 22 rows are the same and carry a wrong id, so any difference in the result comes
        // from the derivation.
        var second = new CarDetails(id: 9, 0.5f, 10, 300, 2, "side", "top", Color.White);
        var cars = CarTable.Derive([.. Enumerable.Repeat(second, 22)]);
        Assert.Equal(second with { id = 2 }, cars[1]);
        Assert.Equal(new CarDetails(3, 0.51f, 21, 900, 3, "Car_P_03", "Car_T_03", Color.White), cars[2]);
        // Tripling all the way from 300 would give 17,714,700 for car 12, so a smaller factor must
        // apply on at least one step.
        Assert.Equal((11_809_800, "Car_P_12"), (cars[11].price, cars[11].profileView));

        // Level 22 is the first to go through single precision: 1.5 times 6,046,617,600, to the nearest float.
        Assert.Equal((6_046_617_600, 9_069_926_400), (cars[20].price, cars[21].price));
    }

    [Fact]
    public void Every_car_and_card_of_the_shipped_tables_has_its_pictures()
    {
        using var game = Driver.Start().OnTheBoard();
        var data = DataManager.Instance;
        Assert.All(data.carsInfo, car => Assert.True(car is { SideSprite: not null, TopSprite: not null }));
        Assert.All(data._trackStripe, card => Assert.NotNull(ResourceManager.LoadSprite("Tracks/" + card.trackId)));
        Assert.All(data._discountCards, card => Assert.NotNull(ResourceManager.LoadSprite("DiscountCard/" + card.cardId)));
        // An id past the last car yields the default value instead of an exception.
        Assert.Equal(default, data.getCarDetails(data.carsInfo.Length + 1));
    }

    /// <param name="json">What stands at the path in place of the shipped value; null takes it away.</param>
    [Theory]
    [InlineData("_carDetails/50", null, "_carDetails")]
    [InlineData("_carDetails/1/price", "4000000000000000000", "_carDetails[1]")]
    [InlineData("_carDetails/7/trailColor", "\"reddish\"", "_carDetails[7].trailColor")]
    [InlineData("_levelReward/3", null, "_levelReward")]
    [InlineData("_levelReward/3/parkingSpace", "11", "_levelReward.parkingSpace")]
    [InlineData("_ExpPoint/2", "0", "_ExpPoint[2]")]
    [InlineData("_trackStripe/1/trackId", "9", "_trackStripe[1].trackId")]
    [InlineData("_achievementsList/2/rewardPoint/0", null, "_achievementsList[2].rewardPoint")]
    [InlineData("spinRewards/0/rewardType", "\"PONY\"", "spinRewards[0].rewardType")]
    [InlineData("diamondsPack/2", "null", "diamondsPack[2]")]
    [InlineData("_achievementsList/3/description/0", "null", "_achievementsList[3].description[0]")]
    [InlineData("trackStripeColor", "[]", "trackStripeColor")]
    [InlineData("freeSpinTime", null, "freeSpinTime")]
    [InlineData("freeSpinTyme", "1", "freeSpinTyme")]
    public void An_unsound_file_is_refused_by_naming_the_field(string path, string? json, string field)
    {
        var root = JsonNode.Parse(AssetFolder.BesideProgram.ReadText("balance.json")!)!;
        var steps = path.Split('/');
        // Stops one step short, because an entry can only be replaced or removed through its
        // parent. A numeric step indexes an array, any other names a property.
        var parent = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out var row) ? node[row]! : node[step]!);
        var isRow = int.TryParse(steps[^1], out var index);
        // A C# null removes the entry, and in an array the later rows move up. The text "null"
        // goes to the branches below instead and leaves a JSON null in its place.
        if (json is null && isRow)
            parent.AsArray().RemoveAt(index);
        else if (json is null)
            parent.AsObject().Remove(steps[^1]);
        else if (isRow)
            parent[index] = JsonNode.Parse(json);
        else
            parent[steps[^1]] = JsonNode.Parse(json);

        // The message must name the field, as a refusal alone could come from some other fault.
        // The misspelt freeSpinTyme shows that unknown names are refused too.
        Assert.Contains(field, Assert.Throws<BalanceException>(() => Balance.Parse(root.ToJsonString())).Message);
    }
}
