namespace Brask.Engine.Loading;

/// <summary>Marks a static method that runs once at launch, before the first scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnLaunchAttribute(int order = 0) : Attribute
{
    public int Order => order;
}
