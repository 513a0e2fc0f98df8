using Trovix.Core;

namespace Trovix.Services;

/// <summary>What both games tell the global leaderboard. Its answer is a <see cref="BoardResponse"/>.</summary>
/// <param name="Uuid">The player key.</param>
/// <param name="Miles">A run's miles; the merge game only makes itself known, with 0.</param>
public sealed record ScoreForm(string Uuid, int CarLevel, int Miles)
{
    public static ScoreForm OfMergeGame() =>
        new(GameManager.Instance.playerProfile.PlayerId, GameManager.Instance.maxLevelActiveCarId, Miles: 0);

    public void Post(HttpResponseHandler handler)
    {
        OrderedDictionary<string, string?> form = new()
        {
            ["uuid"] = Uuid,
            ["car_level"] = CarLevel.Digits(),
            ["miles"] = Miles.Digits(),
        };
        var fields = string.Join(',', form.Select(field => $"\"{field.Key}\":\"{field.Value}\""));
        World.Current.Log.Info("postScore==========>>>>>>>{" + fields + "}");
        Request.Post(WebUrl.POST_SCORE, form, handler);
    }
}
