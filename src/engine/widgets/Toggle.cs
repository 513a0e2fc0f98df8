namespace Engine;

/// <summary>A button with two states, each with a look of its own. A click flips it before it is reported.</summary>
public sealed class Toggle(Vector2 size, SceneObject onLook, SceneObject offLook) : Button(size)
{
    public SceneObject OnLook => onLook;

    public SceneObject OffLook => offLook;

    public bool IsOn
    {
        get => onLook.IsShown;
        set
        {
            onLook.SetShown(value);
            offLook.SetShown(!value);
        }
    }

    public override void Click()
    {
        IsOn ^= Interactable;
        base.Click();
    }
}
