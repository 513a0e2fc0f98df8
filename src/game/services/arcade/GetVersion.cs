using Trovix.Arcade;
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>Asks whether this version must be updated.</summary>
public sealed class GetVersion : HttpResponseHandler
{
    public const string Path = "/Tarvel/getVersionTarvel.jsp";
    internal const string FailurePrefix = "GetVersion Failed:";
    private const int PlainHttpPort = 8080;

    /// <summary>A plain address that names no other port means the service's own.</summary>
    public static string versionUrl => World.Current.Service<GameSettings>().VersionUrl switch
    {
        { Scheme: "http", IsDefaultPort: true } host => WebAddress.Of(new UriBuilder(host) { Port = PlainHttpPort }.Uri, Path),
        var address => WebAddress.Of(address, Path),
    };

    /// <summary>The one handler, which holds no state and so serves every request.</summary>
    private static GetVersion getVersion => World.Current.Shared<GetVersion>();

    public static void getVersionNumber(string versionNo) =>
        Request.Post(versionUrl, new() { ["currentVersion"] = versionNo }, getVersion);

    public void onSuccess(string data)
    {
        WebLog.Answer("GetVersion force upgrade:", data);
        var status = Json.ParseObject(data).Member("status").Text();
        if (status is null)
            World.Current.Log.Warning("The version check answered without a status.");
        UIScript.bttnClicked = status switch
        {
            "force" => uiGameStates.forceUpdateStates,
            "normal" => uiGameStates.normalUpdateStates,
            _ => UIScript.bttnClicked,
        };
    }

    public void onFailure(string data) => WebLog.Failure(FailurePrefix, data);
}
