namespace Engine;

/// <summary>A running component with work on every tick.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A running component with work on every tick, after all updates, routines and contacts.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
