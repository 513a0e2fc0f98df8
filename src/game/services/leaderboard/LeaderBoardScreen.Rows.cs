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

    /// <summary>The handler of the latest request.</summary>
    private LeaderBoardScreen? _awaited;

    /// <summary>The rows of the last answer.</summary>
    public List<Leader> leaders { get; } = [];

    private SceneObject ScrollContent => list.Content.Object;

    public void getLeaderBoard() => ScoreForm.OfMergeGame().Post(_awaited = new());

    /// <summary>Runs on a handler of its own. Only the answer to the panel's latest request is shown.</summary>
    public void onSuccess(string data)
    {
        WebLog.Answer("LeaderBoardScreen======onSuccess======>", data);
        BoardResponse.Read(data, answer =>
        {
            if (World.Find<LeaderBoardScreen>() is { } panel && panel._awaited == this)
                panel.ShowRows(answer.Leaders);
        });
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

    private void ShowRows(List<Leader> rows)
    {
        ClearRows();
        leaders.AddRange(rows);
        MakeRowsNearWindow();
    }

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
}
