using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Web;
using Trovix.Services;

namespace Trovix.Device;

/// <summary>Answers the web services' forms inside the process. It opens no port.</summary>
internal sealed class LocalServer(DataFolder folder)
{
    private Task _lastAnswer = Task.CompletedTask;

    /// <summary>One at a time, in the order asked, so that a list holds the score posted just before it.</summary>
    public Task<HttpResponseMessage> Answer(HttpRequestMessage request)
    {
        var answer = _lastAnswer.ContinueWith(_ => Respond(request), TaskScheduler.Default);
        _lastAnswer = answer;
        return answer;
    }

    /// <summary>Waits for what has been asked, so that a score posted just before quitting is kept.</summary>
    public void Finish() => Task.WaitAny(_lastAnswer);

    private HttpResponseMessage Respond(HttpRequestMessage request)
    {
        using var body = new StreamReader(request.Content?.ReadAsStream() ?? Stream.Null);
        var form = HttpUtility.ParseQueryString(body.ReadToEnd());
        using var boards = BoardDatabase.Open(folder.PathOf("leaderboards.db"));
        object? answer = request.RequestUri!.AbsolutePath switch
        {
            WebUrl.ScorePath => new LocalGlobalBoard(boards).PostScore(form),
            WebUrl.WinnerPath => new { resp_code = 403, resp_msg = "No weekly winner has been named." },
            GetLeaderBoard.DataPath => new LocalArcadeBoard(boards).AnswerData(form),
            GetLeaderBoard.NamePath => new LocalArcadeBoard(boards).PostName(form),
            GetVersion.Path => new { status = "current" },
            _ => null,
        };
        return answer is null
            ? new(HttpStatusCode.NotFound)
            : new(HttpStatusCode.OK) { Content = JsonContent.Create(answer, options: JsonSerializerOptions.Default) };
    }
}
