using System.Text.Json;
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Services;

/// <summary>The form on which the weekly winner says where the prize should go. None of it is ever logged.</summary>
public sealed class WinnerDetails() : GameScreen(new("winner_details", null, null)), HttpResponseHandler
{
    public const int LongestEntry = 120;

    public TextField name = null!;
    public TextField mobile = null!;
    public TextField address = null!;
    public TextField city = null!;
    public TextField state = null!;
    public TextField country = null!;
    public TextField pincode = null!;
    public Text error = null!;

    public static WinnerDetails Instance => World.Single<WinnerDetails>();

    /// <summary>In the order in which they are checked and sent.</summary>
    private Entry[] Entries =>
    [
        new(name, "name", "Please enter name."),
        new(mobile, "mobile_number", "Please enter mobile.", IsSentAsTyped: true),
        new(address, "address", "Please enter address."),
        new(city, "city", "Please enter city."),
        new(state, "state", "Please enter state."),
        new(country, "country", "Please enter country."),
        new(pincode, "pin", "Please enter pincode.", IsSentAsTyped: true),
    ];

    /// <summary>Fills in the details that the service already holds.</summary>
    public void init(JsonElement? details)
    {
        foreach (var entry in Entries)
        {
            if (details.Member(entry.Key) is not { } value)
                continue;
            var text = Json.Text(value);
            if (text is null)
                Log.Warning($"WinnerDetails: the service's {entry.Key} is no text.");
            entry.Field.Value = ForeignText.Line(text, LongestEntry);
        }
    }

    public void submitScreen()
    {
        error.Value = Array.Find(Entries, entry => entry.Field.Value.Length == 0)?.IfEmpty ?? "";
        if (error.Value.Length > 0)
            return;

        OrderedDictionary<string, string?> form = new()
        {
            ["miles"] = "0",
            ["uuid"] = Profile.PlayerId,
            ["car_level"] = Game.maxLevelActiveCarId.Digits(),
        };
        foreach (var entry in Entries)
            form[entry.Key] = entry.IsSentAsTyped ? entry.Field.Value : entry.Field.Value.ToUpperInvariant();
        Log.Info("WinnerDetails: sending " + string.Join(", ", form.Keys));
        Request.Post(WebUrl.WINNER_DETAILS, form, new WinnerDetails());
    }

    /// <summary>Runs on a handler of its own, as the form that asked may have gone with its scene.</summary>
    public void onSuccess(string data) => BoardResponse.Read(data, answer =>
    {
        var form = World.Find<WinnerDetails>();
        if (answer.IsAccepted)
        {
            Log.Info("WinnerDetails: accepted");
            AdsManager.Instance.isCheckWinner = true;
            form?.closeButtonClickedEvent();
        }
        else if (answer.Message is not null)
        {
            form?.error.Value = ForeignText.Line(answer.Message, LongestEntry);
        }
    });

    public void onFailure(string data) => WebLog.Failure("WinnerDetails=====onFailure=======>", data);

    protected override void OnOpened() => error.Value = "";

    protected override void OnClosed() => AdsManager.Instance.isCheckWinner = true;

    /// <param name="Key">Its name in the service's forms and answers.</param>
    private sealed record Entry(TextField Field, string Key, string IfEmpty, bool IsSentAsTyped = false);
}
