namespace Havrel.Ads.Runtime;

/// <summary>An ad that pays for being watched.</summary>
public interface IReward
{
    /// <summary>Calls neither action when the player leaves the ad early.</summary>
    void Show(Action? on_failed, Action? on_succeed);
}

/// <summary>A full-screen ad between two things.</summary>
public interface IInters
{
    /// <summary>The callback runs when the game may go on, whether an ad was shown or not.</summary>
    void Show(Action? callback, bool load_new_ads);

    bool Available();
}

/// <summary>A strip of an ad. Its listeners hear whether it is visible.</summary>
public interface IBanner
{
    void RegisterEvent(Action<bool> on_update);

    void UnRegisterEvent(Action<bool> on_update);

    void Active(bool active);
}

/// <summary>A banner with a small and a large form.</summary>
public interface IBannerCollapsible
{
    bool Expanded { get; set; }

    bool Active { get; set; }
}

/// <summary>An ad that the game draws itself. Its listeners hear whether one is available.</summary>
public interface INative
{
    bool Available { get; }

    void RegisterEvent(Action<bool> on_update);

    void UnRegisterEvent(Action<bool> on_update);
}

/// <summary>Marks a native ad by the kind of its content.</summary>
public interface INative<T>;

/// <summary>Marks what draws a native ad.</summary>
public interface INativeDisplay;
