using Trovix.Platform;

namespace Trovix.Services;

/// <summary>The runner of web requests. It outlives the scenes, so an answer always reaches its handler.</summary>
public sealed class Request : Component
{
    public static Request request => World.Single<Request>();

    private static INetwork Network => World.Service<INetwork>();

    /// <summary>Starts a form post on the runner and returns at once.</summary>
    public static void Post(string url, OrderedDictionary<string, string?> form, HttpResponseHandler handler) =>
        request.StartRoutine(sendPostRequest(url, form, handler));

    /// <summary>Sends the fields in their order, leaving out those that are null.</summary>
    public static IEnumerator<Wait> sendPostRequest(
        string url, OrderedDictionary<string, string?> post, HttpResponseHandler handler)
    {
        var fields = post.Where(field => field.Value is not null).Select(field => KeyValuePair.Create(field.Key, field.Value!));
        var transfer = Network.Post(url, [.. fields]);
        do
            yield return Wait.NextTick;
        while (!transfer.IsCompleted);
        HandOver(transfer.Result, handler);
    }

    public static IEnumerator<Wait> sendGetRequest(string url, HttpResponseHandler handler)
    {
        var transfer = Network.Get(url);
        do
            yield return Wait.NextTick;
        while (!transfer.IsCompleted);
        Log.Info("Url: " + url);
        HandOver(transfer.Result, handler);
    }

    protected override void OnStart()
    {
        Log.Info("Request Start");
        KeepFirstCopy();
    }

    private static void HandOver(WebAnswer answer, HttpResponseHandler handler)
    {
        if (answer.IsSuccess)
            handler.onSuccess(answer.Text);
        else
            handler.onFailure(answer.Text);
    }
}
