namespace Trovix.Core;

public sealed partial class GameManager
{
    private const float FillMarkerOpacity = 0.78125f;

    public bool IsTrackAvaiable() => Profile.carCountOntrack < Profile.activeTrackStripe;

    /// <summary>Shows the unlocked lanes, their fill markers and the lane counter.</summary>
    public void setTrackStripe()
    {
        for (var lane = 0; lane < Profile.activeTrackStripe; lane++)
            trackStripe.Children[lane].Show();
        ShowFilledLanes();
        Hud.text_carsOnTrack.Position = trackCounterPosition[Profile.activeTrackStripe - 1];
        ShowLaneCount();
    }

    /// <summary>Colours the lanes by the equipped track card.</summary>
    public void SetTrackColor() => PaintLanes(Data.trackStripeColor[Profile.currentTrackId]);

    /// <summary>Colours every lane, its fill marker and the counter.</summary>
    public void PaintLanes(Color color)
    {
        for (var lane = 0; lane < trackStripe.Children.Count; lane++)
        {
            trackStripe.Children[lane].Get<Image>().Color = color;
            FillMarker(lane).Color = color.WithAlpha(FillMarkerOpacity);
        }

        Hud.text_carsOnTrack.Color = color;
    }

    /// <summary>Redraws the fill markers, in white, from the count of racing cars.</summary>
    public void resetAllTrackStrip()
    {
        for (var lane = 0; lane < trackStripe.Children.Count; lane++)
            FillMarker(lane).Color = Color.White.WithAlpha(FillMarkerOpacity);
        ShowFilledLanes();
    }

    /// <param name="isFilled">True when a car has left the track; false when one has joined and was counted already.</param>
    /// <param name="track_index">Makes no difference: the markers always fill from the first lane up.</param>
    public void fillTrackStripe(bool isFilled, int track_index)
    {
        if (isFilled)
            Profile.carCountOntrack = Math.Max(0, Profile.carCountOntrack - 1);
        resetAllTrackStrip();
        if (isFilled && Profile.carCountOntrack == 0)
            Events.Broadcast(GameEvents.OnTrackEmpty, false);
        ShowLaneCount();
        SetTrackColor();
    }

    private static void ShowLaneCount() =>
        Hud.text_carsOnTrack.Value = Profile.carCountOntrack.Digits() + "/" + Profile.activeTrackStripe.Digits();

    private Image FillMarker(int lane) => trackStripe.Children[lane].Children[0].Get<Image>();

    private void ShowFilledLanes()
    {
        for (var lane = 0; lane < trackStripe.Children.Count; lane++)
            FillMarker(lane).Object.SetShown(lane < Profile.carCountOntrack);
    }
}
