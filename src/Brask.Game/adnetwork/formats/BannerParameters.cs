namespace Havrel.NetworkAds.Runtime;

/// <summary>One of the things that a banner is built from.</summary>
public interface IParameter<out T>
{
    T Result();
}

/// <summary>The size of a banner that spans the screen and is as tall as suits that width.</summary>
public sealed class FullWidth : IParameter<Vector2>
{
    public Vector2 Result() => new(Screen.Width, Screen.Width / 4);
}

/// <summary>The size of a slim banner.</summary>
public sealed class AdsSizeBanner : IParameter<Vector2>
{
    public Vector2 Result() => new(Screen.Width, 150);
}

/// <summary>The place at the bottom of the screen.</summary>
public sealed class Bottom : IParameter<Vector2>
{
    public Vector2 Result() => Align.Bottom;
}
