/*
 * Walks the components of a copy that Template has just built, before it joins the scene, and logs
 * an error for a public field declared non-nullable that holds null or an unattached component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Jumpseat.Engine;

/// <summary>Reports a reference that the scene forgot as soon as it is built, rather than when it is first used.</summary>
static class WiringCheck
{
    /// <summary>
    /// Worlds on several threads share this cache, hence the concurrent dictionary.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> requiredByType = new();

    public static void Report(SceneObject root)
    {
        foreach (var component in root.FindAll<Component>())
        {
            foreach (var field in requiredByType.GetOrAdd(component.GetType(), RequiredFields))
            {
                if (field.GetValue(component) is null or Component { IsAttached: false })
                    Log.Error($"{component.GetType().Name}.{field.Name} is not set on {component.Owner.Name}.");
            }
        }
    }

    static FieldInfo[] RequiredFields(Type type)
    {
        // NullabilityInfoContext is not thread-safe, so each call makes its own.
        var nullability = new NullabilityInfoContext();
        return [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull)];
    }
}
