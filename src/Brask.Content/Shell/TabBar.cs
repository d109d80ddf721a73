using Brask.Runtime.UI;
using Brask.Runtime.UI.Navigator;
using static Brask.Content.Pictures;

namespace Brask.Content;

/// <summary>The look of the home screen's tab bar.</summary>
public static class TabBar
{
    /// <summary>What it covers of a page; the open tab's icon stands some 70 higher.</summary>
    public const float Height = 200;

    const float TabHeight = 172;

    /// <summary>The adventure is open at the start.</summary>
    public static SceneObject Build(params SceneObject[] tabs)
    {
        var adventure = tabs.Select(tab => tab.Require<UI_Navigator_Tab>()).OfType<UI_TabAdventure_Navigator>().Single();
        var bar = Panel("Tabs", "UI/navbar").AlongBottom(Height).Holding(tabs).With(
            new MenuBar(),
            new RowLayout { Alignment = Align.Bottom },
            new UI_Navigator_TabGroup { m_selected_tab_navigator = adventure });
        foreach (var tab in tabs)
            tab.Require<UI_Navigator_Tab>().OnInspectorValidate();
        return Ui.Screen("Tab Bar", Orders.TabBar).Holding(bar);
    }

    /// <summary>A closed tab. Its child "Icon" is the place for a red dot.</summary>
    public static SceneObject Tab(string name, string icon, string key, UI_Navigator_Tab tab)
    {
        (tab.m_sprite_active, tab.m_sprite_inactive) = (Art("UI/nav_on"), Art("UI/nav_off"));
        var node = Ui.Node(name, tab, new Tarsin.UIElement.UIE_ButtonClick()).Sized(0, TabHeight)
            .With(tab.m_layout_element = new() { Flexible = Vector2.One })
            .Holding(
                Panel("Background", "UI/nav_off").Filling().Giving(out tab.m_image_background),
                Picture("Icon", $"UI/Tabs/{icon}").Scaled(UI_Navigator_Tab.RestingIconScale).Giving(out tab.m_icon),
                Texts.Heading("Label", 44).Saying(key).OneLine().AlongBottom(56, 11, 24).Scaled(0).Giving(out tab.m_text));
        if (tab is UI_TabComingSoon_Navigator)
        {
            tab.m_icon.SceneObject.Tinted(Color.Hex("#A08C80"));
            node.Holding(Picture("Lock", "UI/lock").Sized(64, 64).Anchored(Align.BottomRight, -48, 44));
        }

        return node;
    }
}
