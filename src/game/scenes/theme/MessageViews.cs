/*
 * Builds the toast and the notice banner, whose empty labels are filled through the fields set
 * here.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The short messages that both games show.</summary>
public static class MessageViews
{
    public static MessageAlert Toast()
    {
        var toast = new MessageAlert();
        var panel = Plate(Hue.Red, 580, 96).Holding(toast.messageBox = Label("", 34, 530).WithIcon("warning").At(0, -3));
        // The clip is stored under a name for the toast's code to play, and unscaled time lets it
        // run while the game is paused.
        toast.anim = new Animator { Unscaled = true, ["messagePopUp"] = Clips.PopIn(panel) };
        return toast.Named("messagePopUp").With(toast.anim).Holding(panel).OnLayer(Layers.Messages).Hidden();
    }

    public static NoticeBanner Notices()
    {
        var banner = new NoticeBanner();
        // Only the panel is hidden, so the banner itself stays active.
        banner.panel = Group(
            "Notice",
            Panel(Hue.Orange, 680, 128),
            Icon("warning", 64).At(-286, 0),
            banner.message = Label("", 24, 560, TextAlign.Left).Wrapped(104).At(38, 0)).Playing(Clips.PopIn).Hidden();
        return banner.Holding(banner.panel).OnLayer(Layers.Notices);
    }
}
