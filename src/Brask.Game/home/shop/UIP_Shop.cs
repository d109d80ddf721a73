using Havrel.UIManager.Runtime;

namespace Brask.Runtime.UI;

/// <summary>The shop's page: a tab of card draws and a tab of currencies, each a scrolling list of sections.</summary>
public sealed class UIP_Shop : Component, IPopup
{
    public const int ChestSection = 2;
    public const int GemSection = 0;
    public const int CoinSection = 1;

    public ScrollView equipment_scroll_rect = null!;
    public ScrollView topup_scroll_rect = null!;
    public UiRect[] equip_content_rects = [];
    public UiRect[] topup_content_rects = [];
    public required UI_Shop_TabGroup tab_group;
    public UI_Shop_Tab equip_tab = null!;
    public UI_Shop_Tab topup_tab = null!;

    public void OpenEquipmentAtIndex(int index, bool animate)
    {
        if (equip_content_rects.ElementAtOrDefault(index) is not { } section)
            return;
        if (animate)
            tab_group.Open(equip_tab);
        else
            tab_group.ChangeTabDirect(equip_tab);

        // A list goes back to its top when it appears, so it has to be there before it is scrolled.
        equip_tab.OnActive();
        var scroll = equipment_scroll_rect;
        scroll.VerticalPosition = ScrollTarget(scroll, section);
        Log.Info($"content heiget = {scroll.Content.Size.Y}, viewport height = {scroll.Viewport.Size.Y}, "
            + $"target pos y = {MathF.Abs(section.AnchoredPosition.Y)}");
        section.Require<IUISection>().HighLight();
    }

    public void OpenTopupAtIndex(int index)
    {
        if (topup_content_rects.ElementAtOrDefault(index) is not { } section)
            return;
        tab_group.ChangeTabDirect(topup_tab);
        topup_scroll_rect.TweenScroll(ScrollTarget(topup_scroll_rect, section), 0.3f).Eased(Ease.OutCubic)
            .OnComplete(section.Require<IUISection>().HighLight);
    }

    static float ScrollTarget(ScrollView scroll, UiRect section)
    {
        Layouts.Update();
        float range = scroll.Content.Size.Y - scroll.Viewport.Size.Y;
        return range > 0 ? Maths.Clamp01(1 - MathF.Abs(section.AnchoredPosition.Y) / range) : 1;
    }
}
