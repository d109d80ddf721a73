namespace Havrel.Core.Runtime;

/// <summary>Opens a web page when clicked.</summary>
public sealed class OpenURL : Component, IClickHandler
{
    public string url = "https://store.example/help";

    public void OnPointerClick(PointerEvent pointer) => App.Platform.OpenAddress(url);
}
