using Trovix.Core;

namespace Trovix.Scenes;

/// <summary>The day and the night scene: the same objects in two looks.</summary>
public static class MergeScene
{
    public static SceneDefinition Define(string name) => new(name, Canvases.Portrait, Build) { Backdrop = Canvases.Backdrop };

    private static SceneObject Build() => Group("Merge", new ScaleToScreen(), new DataManager(World.Current.Service<Balance>()));
}
