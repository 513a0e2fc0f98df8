using System.Collections;
using System.Reflection;

namespace Trovix.Tests;

/// <summary>Builds everything that the game can put on the stage, and lists what each piece was wired with.</summary>
internal static class SceneWalk
{
    /// <summary>Every component of a tree, and of the templates that those hold.</summary>
    public static IEnumerable<Component> ComponentsOf(INode node) => node.Object.Tree()
        .SelectMany(found => found.Components)
        .SelectMany(component => TemplatesOf(component).SelectMany(ComponentsOf).Prepend(component))
        .ToList();

    /// <summary>The public fields, which are what a scene fills in.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Component component) =>
        component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>A field's value, or each of them if it holds several.</summary>
    public static IEnumerable<object?> ValuesOf(this FieldInfo field, Component component) =>
        field.GetValue(component) is var value && value is IList list ? list.Cast<object?>() : [value];

    private static IEnumerable<INode> TemplatesOf(Component component) => FieldsOf(component)
        .SelectMany(field => field.ValuesOf(component))
        .SelectMany(value => value switch
        {
            Func<INode> template => [template()],
            Func<Core.AchievementDetail, INode> row => World.Current.Service<Core.Balance>()._achievementsList.Select(row),
            _ => [],
        });
}
