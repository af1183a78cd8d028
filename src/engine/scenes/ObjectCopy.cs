/*
 * Copies in two passes inside one Declaration.Build, so no hook runs on the copy until its values
 * are in. Outline first builds the tree of blank objects and components, and records each original
 * with its twin. Fill then carries the values over, looking up references in that record, which
 * must be complete by then because a field may point to anything in the tree.
 */
using System.Collections;
using System.Reflection;

namespace Tallgrass.Engine;

/// <summary>
/// Copies a live object with its children. A copy has what a scene could have set: public fields, settable properties and
/// bound listeners. References to something inside the original point to its twin.
/// </summary>
public sealed class ObjectCopy
{
    private const BindingFlags Settable = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>The pose in the world follows from the local one.</summary>
    private static readonly string[] Derived =
    [
        nameof(Transform.Position), nameof(Transform.Rotation), nameof(Transform.Angles), nameof(Transform.LocalAngles),
        nameof(Transform.Forward), nameof(Transform.Up),
    ];

    private readonly OrderedDictionary<SceneEntity, SceneEntity> twins = [];

    private ObjectCopy() { }

    /// <summary>Makes the copy under a parent, where the original stands in the world.</summary>
    public static SceneObject Of(SceneObject original, Transform? parent) => Declaration.Build(() =>
    {
        var copying = new ObjectCopy();
        // Built beside the original, so that copied local values mean the same under the same
        // parent; the move to the requested parent comes after, and the world pose is set last.
        var copy = copying.Outline(original, original.Transform.Parent);
        foreach (var (source, twin) in copying.twins)
            copying.Fill(source, twin);
        copy.Transform.SetParent(parent);
        if (original.Transform is RectTransform shown)
            ((RectTransform)copy.Transform).Size = shown.Size;
        copy.Transform.SetPose(original.Transform.Position, original.Transform.Rotation);
        return copy;
    });

    private static T Blank<T>(T like) where T : SceneEntity => (T)Activator.CreateInstance(like.GetType())!;

    private SceneObject Outline(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent, Blank(original.Transform));
        // IsActiveSelf has no public setter, so Fill would miss it.
        copy.SetActive(original.IsActiveSelf);
        twins[original] = copy;
        twins[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
            twins[component] = copy.Add(Blank(component));
        foreach (var child in original.Transform.Children)
            Outline(child.Object, copy.Transform);
        return copy;
    }

    private void Fill(SceneEntity source, SceneEntity twin)
    {
        foreach (var field in source.GetType().GetFields(Settable))
        {
            // The twin keeps its own event object and receives only the bound listeners, not those
            // that code added.
            if (field.GetValue(source) is ISceneEvent bound && field.GetValue(twin) is ISceneEvent unbound)
            {
                foreach (Delegate listener in bound)
                    unbound.Bind(Redirected(listener));
            }
            else
                field.SetValue(twin, Twin(field.GetValue(source)));
        }
        foreach (var property in source.GetType().GetProperties(Settable))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true }
                && !(source is Transform && Derived.Contains(property.Name)))
                property.SetValue(twin, Twin(property.GetValue(source)));
        }
    }

    /// <summary>
    /// An entity outside the copied tree stays as it is. Arrays and lists are duplicated, so
    /// changing the copy's list leaves the original's alone; any other reference is shared.
    /// </summary>
    private object? Twin(object? value) => value switch
    {
        SceneEntity entity => twins.GetValueOrDefault(entity, entity),
        Array array => TwinItems((IList)array.Clone()),
        IList list => TwinItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    private IList TwinItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Twin(items[i]);
        return items;
    }

    /// <summary>
    /// A listener on a lamp inside the tree is rebound to the copied lamp. One on an outside
    /// entity, a static method or a lambda's closure keeps its target.
    /// </summary>
    private Delegate Redirected(Delegate listener) =>
        listener.Target is SceneEntity target && twins.TryGetValue(target, out var twin)
            ? listener.Method.CreateDelegate(listener.GetType(), twin)
            : listener;
}
