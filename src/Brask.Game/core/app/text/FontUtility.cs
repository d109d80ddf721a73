namespace Brask.Runtime;

/// <summary>The icon font's glyphs, within a text or as sprites.</summary>
public static class FontUtility
{
    public static string ToText(this Icon icon) => $"<sprite={(int)icon}>";

    public static string Address(this Icon icon) => $"Assets/_Brask/Fonts/tmp_icon_font[tmp_icon_font_{(int)icon}]";

    public static LoadHandle<Sprite> AsyncIcon(this Icon icon) => Assets.LoadAsync<Sprite>(icon.Address());

    public static LoadHandle<Sprite> AsyncIcon(this Rank.Name rank) => AsyncIcon((Icon)rank);
}
