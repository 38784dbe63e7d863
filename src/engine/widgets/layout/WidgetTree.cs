namespace RustbowlRally.Engine;

/// <summary>Ways to put widgets under one another at run time.</summary>
public static class WidgetTree
{
    /// <summary>Makes the object a child at the parent's origin, unturned and unscaled.</summary>
    public static SceneObject AddWidget(this SceneObject parent, SceneObject child)
    {
        var pose = child.Transform;
        (pose.LocalPosition, pose.LocalRotation, pose.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        pose.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a copy of the template in the same way. It has its parent before any of its hooks run.</summary>
    public static SceneObject AddWidget(this SceneObject parent, Template template)
    {
        using var scope = World.Building();
        return parent.AddWidget(template.Create(parent.Transform));
    }
}
