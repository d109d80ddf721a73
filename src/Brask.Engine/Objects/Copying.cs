namespace Brask.Engine.Objects;

/// <summary>
/// Makes live objects from templates. The copy of an active template wakes at once; that of an inactive one waits.
/// </summary>
public static class Copying
{
    /// <summary>A copy with the template's local placement, under a parent or at the top of the scene.</summary>
    public static SceneObject Copy(this SceneObject template, Transform? parent = null)
    {
        var copy = Copier.Copy(template);
        copy.Transform.SetParent(parent, keepWorld: false);
        return copy;
    }

    public static SceneObject Copy(this SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = Copier.Copy(template);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        return Scenes.Place(copy);
    }

    /// <summary>Copies the component's whole object, and gives the copy's matching component.</summary>
    public static T Copy<T>(this T template, Transform? parent = null) where T : Component =>
        template.SceneObject.Copy(parent).Require<T>();

    public static T Copy<T>(this T template, Vector3 position, Quaternion rotation) where T : Component =>
        template.SceneObject.Copy(position, rotation).Require<T>();
}
