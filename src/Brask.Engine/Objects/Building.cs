using Brask.Engine.Mathematics;

namespace Brask.Engine.Objects;

/// <summary>The words that scenes and templates are written in. Each returns the object, so that they chain.</summary>
public static class Building
{
    extension(SceneObject node)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(node.Transform, keepWorld: false);
            return node;
        }

        public SceneObject At(float x, float y)
        {
            node.Transform.LocalPosition = new(x, y, 0);
            return node;
        }

        public SceneObject Scaled(float scale) => node.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            node.Transform.LocalScale = new(x, y, 1);
            return node;
        }

        public SceneObject Turned(float degrees)
        {
            node.Transform.LocalRotation = Rotations.AboutZ(degrees);
            return node;
        }

        public SceneObject Named(string name)
        {
            node.Name = name;
            return node;
        }

        public SceneObject Inactive()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Hands out one of the object's components in passing, for another component to refer to.</summary>
        public SceneObject Giving<T>(out T component) where T : class
        {
            component = node.Require<T>();
            return node;
        }
    }

    /// <summary>Gives an object or a component a name in passing.</summary>
    public static T As<T>(this T value, out T name) where T : EngineObject => name = value;
}
