namespace Trovix.Core;

/// <summary>Broadcasts a game event whenever the box collider on its object meets another.</summary>
public sealed class MessageEventOnCollision : Component, ITriggerListener, IControllerListener
{
    private bool isEventTrigger;

    public required string MsgEventName { get; set; }

    /// <summary>The first contact hides the object, and there is no second until it is shown again.</summary>
    public bool isOneTimeEvent { get; set; }

    public void OnTriggerEnter(BoxCollider other) => Relay();

    public void OnControllerHit(BoxCollider other) => Relay();

    protected override void OnShown() => isEventTrigger = false;

    private void Relay()
    {
        if (isOneTimeEvent)
        {
            Object.Hide();
            if (isEventTrigger)
                return;
            isEventTrigger = true;
        }

        Events.Broadcast(MsgEventName);
    }
}
