namespace Trovix.Arcade;

/// <summary>Keeps the main camera behind and above its car, and always over the middle lane.</summary>
public sealed class ThirdPersonCamera(ThirdPersonController controller, SceneObject cameraTransform) : Component, ILateUpdate
{
    private const float angularSmoothLag = 0.3f;
    private const float angularMaxSpeed = 15;
    private const float heightSmoothLag = 0.3f;
    private const float lockCameraTimeout = 0.2f;

    public float distance = 9.5f;
    public float height = 4;

    private float targetHeight = 100000;
    private float heightVelocity;
    private float angleVelocity;

    private Vector3 Centre => Position + GetCenterOffset();

    public static float AngleDistance(float a, float b) => MathF.Abs((b % 360 + 360) % 360 - (a % 360 + 360) % 360);

    public Vector3 GetCenterOffset() => controller.Body.Centre;

    /// <summary>Does nothing: turning the camera is up to the run controller.</summary>
    public void SetUpRotation() { }

    public void LateUpdate() => Apply();

    public void Apply()
    {
        var current = cameraTransform.Yaw;
        var target = controller.GetLockCameraTimer() < lockCameraTimeout ? current : Object.Yaw;
        if (AngleDistance(current, target) > 160 && controller.IsMovingBackwards())
            target += 180;
        var yaw = Motion.SmoothAngle(current, target, ref angleVelocity, angularSmoothLag, Clock.DeltaTime, angularMaxSpeed);

        // The camera stays down during a jump, so that the road ahead can still be read.
        var wanted = Centre.Y + height;
        if (!controller.IsJumping() || wanted < targetHeight || wanted > targetHeight + 5)
            targetHeight = wanted;
        Place(yaw, Motion.Smooth(cameraTransform.Position.Y, targetHeight, ref heightVelocity, heightSmoothLag, Clock.DeltaTime));
    }

    /// <summary>Puts the camera in its place at once.</summary>
    public void Cut()
    {
        (targetHeight, heightVelocity) = (Centre.Y + height, 0);
        Place(0, targetHeight);
    }

    private void Place(float yaw, float y) =>
        cameraTransform.Position = new(Lanes.Middle, y, Centre.Z - MathF.Cos(float.DegreesToRadians(yaw)) * distance);
}
