namespace Trovix.Core;

/// <summary>Keeps one object alive across scene loads; a second such object destroys itself.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => KeepFirstCopy();
}
