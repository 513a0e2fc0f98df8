using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trovix.Tests;

/// <summary>What one game holds on to. Unlike the size of the heap, it does not depend on the tests that run beside it.</summary>
internal static class Footprint
{
    /// <summary>The objects that can be reached from the world, and the slots of its arrays.</summary>
    public static long Of(World world)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        var (pending, size) = (new Stack<object?>([world]), 0L);
        while (pending.TryPop(out var held))
        {
            if (held is null or Driver or MemberInfo or Pointer or WorldSetup || held.GetType().IsPrimitive || !seen.Add(held))
                continue;

            size += held is Array array ? array.Length : held is ValueType ? 0 : 1;
            foreach (var part in PartsOf(held))
                pending.Push(part);
        }

        return size;
    }

    private static IEnumerable<object?> PartsOf(object held) => held switch
    {
        Mesh or Microsoft.Extensions.Logging.ILogger or ISaveFile => [],
        Array array => IsPlainData(array.GetType().GetElementType()!) ? [] : array.Cast<object?>(),
        _ => FieldsOf(held.GetType()).Select(field => field.GetValue(held)),
    };

    private static bool IsPlainData(Type type) => !(bool)typeof(RuntimeHelpers)
        .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!.MakeGenericMethod(type).Invoke(null, null)!;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));
}
