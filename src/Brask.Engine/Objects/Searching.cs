namespace Brask.Engine.Objects;

/// <summary>Searches of an object's tree. They include the object itself and inactive objects, parents before children.</summary>
public static class Searching
{
    extension(SceneObject root)
    {
        public List<T> GetAll<T>() where T : class
        {
            List<T> found = [];
            AddOwn(root, found);
            return found;
        }

        public T? GetInChildren<T>() where T : class
        {
            if (root.Get<T>() is { } own)
                return own;
            foreach (var child in root.Transform.Children)
                if (child.SceneObject.GetInChildren<T>() is { } found)
                    return found;
            return null;
        }

        public List<T> GetAllInChildren<T>() where T : class
        {
            List<T> found = [];
            AddAll(root, found);
            return found;
        }

        public T? GetInParents<T>() where T : class => root.Get<T>() ?? root.Parent?.GetInParents<T>();

        /// <summary>The direct child of that name, or null.</summary>
        public SceneObject? Child(string name)
        {
            foreach (var child in root.Transform.Children)
                if (child.Name == name)
                    return child.SceneObject;
            return null;
        }

        /// <summary>A descendant of that name, direct children first, or null.</summary>
        public SceneObject? Find(string name)
        {
            if (root.Child(name) is { } direct)
                return direct;
            foreach (var child in root.Transform.Children)
                if (child.SceneObject.Find(name) is { } found)
                    return found;
            return null;
        }

        /// <summary>A descendant that has to be there.</summary>
        public SceneObject Part(string name) =>
            root.Find(name) ?? throw new InvalidOperationException($"'{root.Name}' has no part '{name}'.");

        /// <summary>The names from the top of the tree down, for messages.</summary>
        public string Path => root.Parent is { } parent ? $"{parent.Path}/{root.Name}" : root.Name;
    }

    static void AddOwn<T>(SceneObject node, List<T> found)
    {
        foreach (var component in node.Components)
            if (component is T match)
                found.Add(match);
    }

    static void AddAll<T>(SceneObject node, List<T> found)
    {
        AddOwn(node, found);
        foreach (var child in node.Transform.Children)
            AddAll(child.SceneObject, found);
    }
}
