/*
 * Reads the game's tuning from JSON and refuses the whole of it if a check fails. Load fetches the
 * text and hands it to Parse, which turns it into the record and then has BalanceCheck look for
 * nulls and broken rules. Malformed JSON and broken rules both surface as a BalanceException, so a
 * caller never gets a half-checked Balance from here.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trovix.Core;

/// <summary>The tuning in balance.json. <see cref="DataManager"/> says what each table means.</summary>
public sealed record Balance(
    CarDetails[] _carDetails,
    int[] _ExpPoint,
    LevelRewards[] _levelReward,
    LuckySpinReward[] spinRewards,
    TimeWrap[] timeWrapReward,
    CarTrack[] _trackStripe,
    DiscountCard[] _discountCards,
    AchievementDetail[] _achievementsList,
    Color[] trackStripeColor,
    DiamondPack[] diamondsPack,
    SpeedBoaster speedBoaster,
    GoldenBox goldenBox,
    EarnBoaster earnBoaster,
    float priceIncrementOnBuyInPercent,
    float firstLevelCarIncrementOnBuy,
    int currencyExchangerate,
    int freeSpinTime,
    int watchAdsTimeInShop,
    int spinWheelCostInGem)
{
    /// <summary>The spots that the board has room for.</summary>
    public const int MostSpots = 14;

    /// <summary>The lanes that the track has room for.</summary>
    public const int MostLanes = 10;

    /// <summary>The best car that can be made, against which the bars measure every other.</summary>
    public const int TopCar = 50;

    /// <summary>
    /// With these settings a missing required value fails instead of becoming 0, an unknown or
    /// misspelt field fails instead of being ignored, and an enum is read by its name, not by a
    /// number.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter() },
    };

    /// <exception cref="BalanceException">The file is missing or unsound.</exception>
    public static Balance Load(AssetFolder assets) =>
        Parse(assets.ReadText("balance.json") ?? throw new BalanceException("it is missing"));

    /// <inheritdoc cref="Load"/>
    public static Balance Parse(string json)
    {
        try
        {
            // Kept as a tree because it is read twice: once for the record, once in the search for
            // nulls.
            using var tree = JsonDocument.Parse(json);
            // The JSON literal null ends up here; blank text already fails in the step above.
            var balance = tree.Deserialize<Balance>(Options) ?? throw new BalanceException("it is empty");
            BalanceCheck.RefuseNulls(tree.RootElement);
            BalanceCheck.Run(balance);
            return balance;
        }
        catch (JsonException exception)
        {
            // A BalanceException from the checks isn't a JsonException, so it passes this catch
            // with its own message.
            throw new BalanceException($"{exception.Path} can't be read. {exception.Message}");
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return Color.Parse(reader.GetString() ?? "");
            }
            catch (FormatException exception)
            {
                // Parse catches JsonException, not FormatException, so a bad colour is rethrown as
                // one; the serializer then fills in the path that the message shows.
                throw new JsonException(exception.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }
}

public sealed class BalanceException(string problem) : Exception("balance.json: " + problem);
