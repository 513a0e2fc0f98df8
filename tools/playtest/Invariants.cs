using Trovix.Core;

namespace Trovix.Playtest;

/// <summary>What must hold between any two ticks. The driver asks once a game second and after every script command.</summary>
internal static class Invariants
{
    /// <summary>Says what is wrong; null when all is well.</summary>
    public static string? FirstBroken(World world) => Broken(world).FirstOrDefault();

    private static IEnumerable<string> Broken(World world)
    {
        if (world.Scenes.Root.Children.Count == 0)
            yield return $"the scene {world.Scenes.Current.Name} is empty";
        if (world.Find<GameManager>() is not { } game)
            yield break;
        foreach (var broken in BoardInvariants.Broken(world, game))
            yield return broken;
    }
}
