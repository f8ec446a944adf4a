namespace Orrery.Engine.Scenes;

/// <summary>Lets a template be written as one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Adds children and components; absent ones are skipped.</summary>
    public static T With<T>(this T node, params IEnumerable<SceneObject?> parts) where T : Node
    {
        foreach (var part in parts)
            node.Add(part);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node => node.Set(it => it.Name = name);

    public static T Tagged<T>(this T node, string tag) where T : Node => node.Set(it => it.Tag = tag);

    public static T At<T>(this T node, float x, float y) where T : Node => node.Set(it => it.LocalPosition = new(x, y));

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(it => it.Scale = new(scale));

    public static T Hidden<T>(this T node) where T : Node => node.Set(it => it.Active = false);

    /// <summary>Sets whatever has no word of its own here.</summary>
    public static T Set<T>(this T part, Action<T> change) where T : SceneObject
    {
        change(part);
        return part;
    }
}
