namespace Trovix.Arcade;

/// <summary>Lets a sign's own clip start the camera.</summary>
public sealed class AnimationFuctionScript(Animator camera) : Component
{
    /// <summary>The camera's clip to play, which the menu writes as the sign is pressed.</summary>
    public string? cameraOption { get; set; }

    public void CameraOption()
    {
        if (!UIScript.settingsState && cameraOption is not null)
            camera.Play(cameraOption);
        cameraOption = null;
    }
}
