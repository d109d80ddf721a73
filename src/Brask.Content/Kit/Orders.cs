namespace Brask.Content;

/// <summary>The sorting orders of the canvases. A battle uses those below the pages; open popups count up from 35.</summary>
public static class Orders
{
    public const int Page = 5;
    public const int TabBar = 10;
    public const int TopBar = 20;
    public const int Counters = 400;
    public const int Tooltip = 500;
    public const int Toast = 510;
    public const int Banner = 800;
    public const int Curtain = 900;
    public const int Ad = 1000;
}
