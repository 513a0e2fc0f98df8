namespace Trovix.Services;

/// <summary>The handler of requests whose answer is only logged.</summary>
public sealed class HttpResponseManager : HttpResponseHandler
{
    public const string FailurePrefix = "HttpResponseManager=====onFailure=======>";

    public void onSuccess(string data) => WebLog.Answer("HttpResponseManager======onSuccess======>", data);

    public void onFailure(string data) => WebLog.Failure(FailurePrefix, data);
}
