namespace Engine;

/// <summary>
/// Builds object trees as one nested expression. Each call returns its receiver, so a field can be filled on the way:
/// <c>Group("Row", row.title = Label("Hi").At(0, -20)).With(row)</c>.
/// </summary>
public static class Compose
{
    public static SceneObject Group(string name, params IEnumerable<INode> children) => new SceneObject(name).Holding(children);

    public static T Holding<T>(this T node, params IEnumerable<INode> children) where T : INode
    {
        foreach (var child in children)
            node.Object.Adopt(child);
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Component> components) where T : INode
    {
        foreach (var component in components)
            node.Object.Add(component);
        return node;
    }

    /// <summary>Places the node in pixels right of and below its parent's origin.</summary>
    public static T At<T>(this T node, float x, float y) where T : INode
    {
        node.Object.LocalPosition = Pixels.Offset(x, y);
        return node;
    }

    /// <summary>Places the node in space, in units from its parent's origin.</summary>
    public static T At<T>(this T node, float x, float y, float z) where T : INode
    {
        node.Object.LocalPosition = new(x, y, z);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : INode
    {
        node.Object.Name = name;
        return node;
    }

    public static T Tagged<T>(this T node, string tag) where T : INode
    {
        node.Object.Tag = tag;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : INode
    {
        node.Object.Scale = scale;
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : INode
    {
        node.Object.Angle = degrees;
        return node;
    }

    public static T Turned<T>(this T node, float pitch, float yaw, float roll) where T : INode
    {
        node.Object.LocalRotation = Turn.Euler(pitch, yaw, roll);
        return node;
    }

    public static T Tinted<T>(this T node, Color tint) where T : INode
    {
        node.Object.Tint = tint;
        return node;
    }

    public static T OnLayer<T>(this T node, int layer) where T : INode
    {
        node.Object.Layer = layer;
        return node;
    }

    public static T Hidden<T>(this T node) where T : INode
    {
        node.Object.Hide();
        return node;
    }

    /// <summary>Names a node for use further on in the same expression.</summary>
    public static T As<T>(this T node, out T self) where T : INode => self = node;
}
