using System.Text.Json;
using Trovix.Core;

namespace Trovix.Services;

/// <summary>Asks the leaderboard service, shortly after a scene starts, whether the player is the weekly winner.</summary>
public sealed class CheckWinner : MergeComponent, HttpResponseHandler
{
    private const int LeastCarLevel = 3;

    public void checkWinner()
    {
        if (World.Find<GameManager>() is not null)
            ScoreForm.OfMergeGame().Post(new CheckWinner());
    }

    public void onSuccess(string data)
    {
        WebLog.Answer("CheckWinner======onSuccess======>", data);
        BoardResponse.Read(data, answer => ShowFormIfAsked(answer.Data));
    }

    public void onFailure(string data) => WebLog.Failure(HttpResponseManager.FailurePrefix, data);

    protected override void OnStart()
    {
        if (AdsManager.Instance.isCheckWinner)
            Enabled = false;
        else if (World.Find<GameManager>() is not { maxLevelActiveCarId: < LeastCarLevel })
            After(2, checkWinner);
    }

    private static void ShowFormIfAsked(JsonElement? answer)
    {
        // By now the player may be in Tarvel, or may have dealt with the form that an earlier answer opened.
        if (World.Find<WinnerDetails>() is not { } form || AdsManager.Instance.isCheckWinner)
            return;
        var (isWinnerFlag, showsFormFlag) = (answer.Member("is_winner"), answer.Member("showPopUP"));
        var (isWinner, showsForm) = (isWinnerFlag.Int(), showsFormFlag.Int());
        if (isWinnerFlag.IsMisread(isWinner) || showsFormFlag.IsMisread(showsForm))
        {
            World.Current.Log.Warning("CheckWinner: the winner flags are not numbers.");
            return;
        }

        if (isWinner is not null && showsForm is not null)
            form.Object.SetShown(isWinner == 1 && showsForm == 1);
        if (isWinner == 1)
            form.init(answer.Member("winner_details"));
    }
}
