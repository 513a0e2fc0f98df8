namespace Trovix.Services;

/// <summary>Gets exactly one call for each request.</summary>
public interface HttpResponseHandler
{
    /// <param name="data">The answer's body.</param>
    void onSuccess(string data);

    /// <param name="data">The error text.</param>
    void onFailure(string data);
}
