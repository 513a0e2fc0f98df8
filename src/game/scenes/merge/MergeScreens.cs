using Trovix.Core;

namespace Trovix.Scenes;

/// <summary>Every screen of the merge game, entered in the registry. Whichever was shown last lies on top.</summary>
public static class MergeScreens
{
    public static SceneObject Build(UIManager ui) => Group(
        "Screens",
        ui.messagePopUp = MessageViews.Toast().At(0, -240)).Holding(ServiceViews.Screens(ui));
}
