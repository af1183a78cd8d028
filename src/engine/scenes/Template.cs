namespace Tallgrass.Engine;

/// <summary>A recipe for an object and its children. What it makes has its parent and pose before any hook runs.</summary>
public sealed class Template(string name, Func<SceneObject> declare)
{
    /// <summary>A recipe that fills in a plain root object.</summary>
    public Template(string name, Action<SceneObject> fill) : this(name, () => Filled(new SceneObject(name), fill)) { }

    public string Name => name;

    /// <summary>Makes one with the local pose that the recipe gives it.</summary>
    public SceneObject Create(Transform? parent = null) => Declaration.Build(() => Declare(parent));

    /// <summary>Makes one at a pose in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, Transform? parent = null) => Declaration.Build(() =>
    {
        var made = Declare(parent);
        made.Transform.SetPose(position, rotation);
        return made;
    });

    private SceneObject Declare(Transform? parent)
    {
        var made = declare();
        made.Name = name;
        made.Transform.SetParent(parent);
        return made;
    }

    private static SceneObject Filled(SceneObject root, Action<SceneObject> fill)
    {
        fill(root);
        return root;
    }
}
