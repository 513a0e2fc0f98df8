namespace Trovix.Services;

/// <summary>The game services. All music of the merge game plays on its object.</summary>
public sealed class GooglePlayServicesManager : Component
{
    public static GooglePlayServicesManager Instance => World.Single<GooglePlayServicesManager>();

    protected override void OnCreate() => KeepFirstCopy();
}
