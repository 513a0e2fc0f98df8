/*
 * Posts forms to two endpoints and turns the answers into lists and UIScript flags. Each static
 * request method hands Request.Post a new handler; its onSuccess passes the body through
 * AnswerReader to Answer.Parse, and Take applies the result. Parse may run on another thread, so
 * it only builds an Answer, while Take logs and writes the shared state. The lists belong to the
 * current World, so every handler fills the same ones.
 */
using System.Text.Json;
using Trovix.Arcade;
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>The client of Tarvel's leaderboard. Requests return at once; the menu polls the lists and its own flags.</summary>
public sealed class GetLeaderBoard(bool isNamePost = false) : HttpResponseHandler
{
    public const string DataPath = "/globalLeaderBoard/gamedata_tarvel.php";
    public const string NamePath = "/globalLeaderBoard/update_username_tarvel.php";

    /// <summary>The endpoint for records.</summary>
    public static string versionUrl => WebAddress.Of(Settings.ArcadeUrl, DataPath);

    /// <summary>The endpoint for names.</summary>
    public static string updateUrl => WebAddress.Of(Settings.ArcadeUrl, NamePath);

    /// <summary>The ranked list of the last answer that had one.</summary>
    public static List<Player> leaders => Known.Leaders;

    /// <summary>The player's own record from the last answer that had one.</summary>
    public static List<Player> leaders2 => Known.Own;

    public static int totalEntries => Known.TotalEntries;

    private static GameSettings Settings => World.Current.Service<GameSettings>();

    /// <summary>
    /// Kept in the World rather than in the handler, because each request has a handler of its own
    /// and the static getters must still find the last result.
    /// </summary>
    private static Lists Known => World.Current.Shared<Lists>();

    public static void getPlayerInfo(string imei) => Request.Post(
        versionUrl,
        new() { ["imei"] = imei, ["action"] = "get", ["cmpstring"] = Settings.RequestToken },
        new GetLeaderBoard());

    public static void getLeaderBoardInfo(string gameName, string sortBy) => Request.Post(
        versionUrl,
        new() { ["sortBy"] = sortBy, ["action"] = "leaderboard", ["cmpstring"] = Settings.RequestToken },
        new GetLeaderBoard());

    /// <param name="flag">"1" for an installation's first name, "0" afterwards.</param>
    public static void postName(string playerName, string imeiNo, string gameName, string flag) => Request.Post(
        updateUrl,
        new()
        {
            ["player_name"] = playerName,
            ["imei"] = imeiNo,
            ["action"] = "add",
            ["cmpstring"] = Settings.RequestToken,
            ["new_install_flag"] = flag,
        },
        new GetLeaderBoard(isNamePost: true));

    /// <param name="coins">The run's coins.</param>
    /// <param name="distance">The best distance so far.</param>
    public static void postCoins(string coins, string gameName, string distance, string imei) => Request.Post(
        versionUrl,
        new()
        {
            ["imei"] = imei,
            ["total_coins"] = coins,
            ["distance_crossed"] = distance,
            ["action"] = "add",
            ["cmpstring"] = Settings.RequestToken,
        },
        new GetLeaderBoard());

    public void onSuccess(string data)
    {
        WebLog.Answer("getLedaer", data);
        // A body of up to 32,768 characters is parsed and taken within this call. A longer one is
        // taken 15 ticks later, so the lists may still be the old ones when this returns.
        AnswerReader.Read(data, Answer.Parse, Take);
    }

    public void onFailure(string data)
    {
        WebLog.Failure(GetVersion.FailurePrefix, data);
        // Only a name post raises the flag, and the "or" keeps a failure that was noted earlier.
        UIScript.NamePostFailed |= isNamePost;
    }

    private void Take(Answer answer)
    {
        if (answer.Status is null)
            World.Current.Log.Warning("Tarvel's leaderboard answered without a status.");
        if (!answer.IsWhole)
            World.Current.Log.Warning("Tarvel's leaderboard sent a record that is no object or holds a value of the wrong type.");
        UIScript.nameExist |= answer.Status == "4";
        // A name post that gets "4" sets nameExist but does not count as failed; any other status
        // than "1", a missing one included, does.
        UIScript.NamePostFailed |= isNamePost && answer.Status is not ("1" or "4");
        if (answer.Status != "1")
            return;

        UIScript.nameDoesNotExist = true;
        // The total counts the null entries that Leaders drops: three records of which one is no
        // object give 2 leaders and a total of 3. Without records both keep their earlier values.
        if (answer.Records is { } records)
            (Known.Leaders, Known.TotalEntries) = ([.. records.OfType<Player>()], records.Length);
        if (answer.Own is { } own)
            Known.Own = [own];
    }

    /// <param name="Records">Null stands for an element that is no object.</param>
    private sealed record Answer(string? Status, Player?[]? Records, Player? Own, bool IsWhole)
    {
        /// <summary>
        /// Must not log or touch the World, since a long answer is parsed on a worker thread.
        /// Faults are gathered in isWhole, and Take reports them.
        /// </summary>
        public static Answer Parse(string text)
        {
            var answer = Json.ParseObject(text);
            var isWhole = true;
            Player? Read(JsonElement record)
            {
                var player = Player.fromJson(record, out var isRecordWhole);
                isWhole &= isRecordWhole;
                return player;
            }

            // ToArray makes Read run over all rows here. A lazy sequence would run it only after
            // isWhole had been handed on, and faulty rows would go unreported.
            var records = answer.Member("records").Elements()?.Select(Read).ToArray();
            var own = answer.Member("records1") is { } ownRecord ? Read(ownRecord) : null;
            return new(answer.Member("status").Text(), records, own, isWhole);
        }
    }

    private sealed class Lists
    {
        public List<Player> Leaders { get; set; } = [];

        public List<Player> Own { get; set; } = [];

        public int TotalEntries { get; set; }
    }
}
