namespace Trovix.Core;

/// <summary>Lets a clip's event broadcast a game event.</summary>
public sealed class MessengerEventOnAnimation : Component
{
    public string MsgEventName { get; set; } = "";

    public void MessengerBroadCast() => MessengerBroadCast_Arg(MsgEventName);

    public void MessengerBroadCast_Arg(string name)
    {
        if (name.Length > 0)
            Events.Broadcast(name);
    }
}
