namespace Trovix.Arcade;

public enum CharacterState
{
    Idle,
    Walking,
    Trotting,
    Running,
    Jumping,
}

/// <summary>Moves a car up the road, with gravity and jumps. The rest of the run steers it through its statics.</summary>
public sealed partial class ThirdPersonController(CharacterController body) : Component, IUpdate
{
    private const float speedSmoothing = 10;
    private const float inAirControlAcceleration = 3;
    private const float jumpRepeatTime = 0.05f;
    private const float jumpTimeout = 0.15f;
    private const float groundedTimeout = 0.25f;

    public float jumpHeight = 0.5f;
    public bool canJump = true;

    /// <summary>False holds the car against gravity.</summary>
    public bool isControllable = true;
    public float trotSpeed = 4;

    /// <summary>The seconds of steady driving after which <see cref="trotSpeed"/> takes over.</summary>
    public float trotAfterSeconds = 3;
    public MeshView shadow = null!;

    private Vector3 moveDirection = Vector3.UnitZ;
    private Vector3 inAirVelocity;
    private CollisionFlags collisionFlags;
    private float moveSpeed;
    private float verticalSpeed;
    private float lockCameraTimer;
    private bool isMoving;
    private bool jumping;
    private bool jumpingReachedApex;
    private double walkTimeStart;
    private double lastJumpTime = -1;
    private double lastGroundedTime;

    /// <summary>The speed to drive at, in units a second.</summary>
    public static ref float walkSpeed => ref Shared.WalkSpeed;

    /// <summary>The throttle: 1 drives, 0 stops.</summary>
    public static ref float v => ref Shared.Throttle;

    public static ref float gravity => ref Shared.Gravity;

    /// <summary>The moment of the last request to jump.</summary>
    public static ref double lastJumpButtonTime => ref Shared.JumpRequest;

    /// <summary>The shadow has been switched on since the last landing.</summary>
    public static ref bool shadowOnce => ref Shared.HasShadow;

    /// <summary>The car has run into a train, rocks or a train barricade in this run.</summary>
    public static ref bool trainMode => ref Shared.TrainMode;

    public static Func<SceneObject>? explosionTemp => Prefabs.Load(Prefabs.Explosion);

    public CharacterState _characterState { get; private set; }

    public CharacterController Body => body;

    private static Values Shared => RunValues.Of<Values>();

    public float GetSpeed() => moveSpeed;

    public Vector3 GetDirection() => moveDirection;

    public float GetLockCameraTimer() => lockCameraTimer;

    public bool IsMoving() => isMoving;

    public bool IsMovingBackwards() => v < -0.2f;

    public bool IsJumping() => jumping;

    public bool HasJumpReachedApex() => jumpingReachedApex;

    public bool IsGrounded() => (collisionFlags & CollisionFlags.Below) != 0;

    public bool IsGroundedWithTimeout() => Clock.Elapsed < lastGroundedTime + groundedTimeout;

    public void Update()
    {
        Accelerate();
        if (isControllable)
            Fall();
        JumpIfAsked();
        collisionFlags = body.Move((moveDirection * moveSpeed + Vector3.UnitY * verticalSpeed + inAirVelocity) * Clock.DeltaTime);
        Object.Rotation = Turn.Look(moveDirection);
        if (IsGrounded())
            Land();
    }

    /// <summary>Stops dead.</summary>
    public void Halt() => (moveSpeed, verticalSpeed, inAirVelocity, jumping) = (0, 0, default, false);

    /// <summary>Leaves the car to its hover fan, to go on from a standstill in the air when it is switched on again.</summary>
    public void HandOverToFan()
    {
        (Enabled, jumping, verticalSpeed, collisionFlags) = (false, false, 0, CollisionFlags.None);
        Cancel(helicopterDisplay);
    }

    private void Accelerate()
    {
        var wasMoving = isMoving;
        isMoving = MathF.Abs(v) > 0.1f;
        var heading = Vector3.UnitZ * MathF.Sign(v);
        if (!IsGrounded())
        {
            lockCameraTimer = jumping ? 0 : lockCameraTimer;
            inAirVelocity += heading * (Clock.DeltaTime * inAirControlAcceleration);
            return;
        }

        lockCameraTimer = isMoving == wasMoving ? lockCameraTimer + Clock.DeltaTime : 0;
        moveDirection = isMoving ? heading : moveDirection;
        var trots = Clock.Elapsed - trotAfterSeconds > walkTimeStart;
        _characterState = trots ? CharacterState.Trotting : CharacterState.Walking;
        var target = MathF.Min(MathF.Abs(v), 1) * (trots ? trotSpeed : walkSpeed);
        moveSpeed = Motion.Lerp(moveSpeed, target, speedSmoothing * Clock.DeltaTime);
        if (moveSpeed < 0.3f * walkSpeed)
            walkTimeStart = Clock.Elapsed;
    }

    private void Fall()
    {
        jumpingReachedApex |= jumping && verticalSpeed <= 0;
        verticalSpeed = IsGrounded() ? 0 : verticalSpeed - gravity * Clock.DeltaTime;
    }

    private void JumpIfAsked()
    {
        var now = Clock.Elapsed;
        if (!canJump || !IsGrounded() || now < lastJumpTime + jumpRepeatTime || now >= lastJumpButtonTime + jumpTimeout)
            return;
        verticalSpeed = MathF.Sqrt(2 * jumpHeight * gravity);
        DidJump();
    }

    private void DidJump()
    {
        (jumping, jumpingReachedApex, _characterState) = (true, false, CharacterState.Jumping);
        (lastJumpTime, lastJumpButtonTime) = (Clock.Elapsed, -10);
    }

    private void Land()
    {
        if (Car_Script.helicopterdisplay)
            After(2, helicopterDisplay);
        if (!shadowOnce)
            shadow.Enabled = true;
        (Car_Script.helicopterdisplay, shadowOnce) = (false, !jumping);
        (lastGroundedTime, inAirVelocity, jumping) = (Clock.Elapsed, default, false);
    }

    /// <summary>Ends the blinking and the protection that follow a hover.</summary>
    private void helicopterDisplay() => (Car_Script.invokeCancelStatus, CarBumperScript.helicopterDisplay) = (true, false);

    private sealed class Values
    {
        public float WalkSpeed;
        public float Throttle;
        public float Gravity = 20;
        public double JumpRequest = -10;
        public bool HasShadow;
        public bool TrainMode;
    }
}
