namespace Trovix.Services;

public sealed partial class LeaderBoardScreen : HttpResponseHandler, IUpdate
{
    /// <summary>A row is made only as it comes near the window, so that no answer is too long for one frame.</summary>
    private const int RowsAhead = 20;

    public ScrollView list = null!;
    public Func<PlayerleaderBoardStats> rowTemplate = null!;

    /// <summary>The pixels that one row takes in the list.</summary>
    public float rowHeight;

    private readonly Dictionary<int, PlayerleaderBoardStats> leaderBoardData = [];
    private HttpResponseHandler? _awaited;

    /// <summary>The rows of the last answer.</summary>
    public List<Leader> leaders { get; } = [];

    private SceneObject ScrollContent => list.Content.Object;

    public void getLeaderBoard() => ScoreForm.OfMergeGame().Post(_awaited = new LatestOnly(this));

    public void onSuccess(string data)
    {
        WebLog.Answer("LeaderBoardScreen======onSuccess======>", data);
        ClearRows();
        foreach (var row in BoardResponse.Read(data).Data.Member("leaderboard_data").Elements() ?? [])
        {
            if (Leader.fromJson(row) is not { } leader)
            {
                Log.Warning("Leader fromJson: the list ends at a row that is no object");
                break;
            }

            leaders.Add(leader);
            if (leader.rank == 0)
                leader.rank = leaders.Count;
        }

        if (leaders.Count(leader => !leader.IsWhole) is > 0 and var broken)
            Log.Warning($"Leader fromJson: {broken} rows hold a value of the wrong type");
        MakeRowsNearWindow();
    }

    public void onFailure(string data) => WebLog.Failure(HttpResponseManager.FailurePrefix, data);

    public void addLeader(int i, Leader leader)
    {
        if (!leaderBoardData.TryGetValue(i, out var row))
            leaderBoardData[i] = row = ScrollContent.Adopt(rowTemplate());
        row.Scaled(1).Init(leader);
        row.Object.Show();
    }

    public void Update() => MakeRowsNearWindow();

    private void MakeRowsNearWindow()
    {
        var wanted = Math.Min(leaders.Count, (int)(list.Offset / rowHeight) + RowsAhead);
        for (var i = leaderBoardData.Count; i < wanted; i++)
            addLeader(i, leaders[i]);
    }

    private void ClearRows()
    {
        foreach (var row in leaderBoardData.Values)
            row.Object.Destroy();
        leaderBoardData.Clear();
        leaders.Clear();
        list.ScrollToTop();
    }

    /// <summary>Drops the answer to an earlier showing, and one for a panel that has gone with its scene.</summary>
    private sealed class LatestOnly(LeaderBoardScreen panel) : HttpResponseHandler
    {
        public void onSuccess(string data)
        {
            if (panel._awaited == this && !panel.Object.IsDestroyed)
                panel.onSuccess(data);
        }

        public void onFailure(string data) => panel.onFailure(data);
    }
}
