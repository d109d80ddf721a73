namespace Tarsin.Economy;

/// <summary>Something that can be granted as a reward.</summary>
public interface IResource
{
    Sprite GetSprite();

    string GetName();
}

/// <summary>Whoever asked for a grant; it is passed along to the item's collectable.</summary>
public interface IHandler;

/// <summary>Shows one reward item on the screen.</summary>
public interface IView
{
    SceneObject? gameObject => (this as Component)?.SceneObject;
}
