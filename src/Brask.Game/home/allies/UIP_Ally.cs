/*
 * Runs the popup's life and its buttons. Open hands over the ally and the mode, OnEnable
 * subscribes to the ally and draws it, and OnDisable unsubscribes and passes the gains on to the
 * ally's unit in the team. Upgrade and Evolve change the ally and then notify, which redraws the
 * sheet and chooses the buttons anew. Equip and UnEquip only announce the wish and close, while
 * Unlock leads to the chests in the shop.
 */
using Brask.Runtime.UI.Navigator;
using Havrel.UIManager.Runtime;
using Simple.PubSub;
using Tarsin.Economy;
using Tarsin.UI;
using Tarsin.UIComponent;

namespace Brask.Runtime.UI;

/// <summary>The popup in which one ally is looked at, levelled up, evolved, and taken aboard or ashore.</summary>
public sealed partial class UIP_Ally : Component, IPopup
{
    /// <summary>Which of the two buttons that move the ally is offered.</summary>
    public enum Mode { None, Equip, UnEquip }

    public Button m_un_equip = null!;
    public Button m_equip = null!;
    public Button m_level_up = null!;
    public Button m_evolve = null!;
    public Button m_unlock = null!;
    public required Currency m_coin;

    /// <summary>Shows what the ally has just gained.</summary>
    public GrowthMoment m_growth = null!;

    [NotStored]
    public AllyWritable ally_writable = null!;
    public Mode mode;

    public static void Open(AllyWritable ally, Mode mode)
    {
        // Both fields are set before the popup is shown, because OnEnable reads the ally and the
        // drawing reads the mode.
        var popup = identify.ally.Popup;
        (popup.ally_writable, popup.mode) = (ally, mode);
        GameInitialize.Show(popup, GameInitialize.PopupDuration);
    }

    protected override void OnWake()
    {
        m_equip.onClick += Equip;
        m_un_equip.onClick += UnEquip;
        m_level_up.onClick += Upgrade;
        m_evolve.onClick += Evolve;
        m_unlock.onClick += Unlock;
    }

    protected override void OnEnable()
    {
        ally_writable.listener += OnAllyPropertyChanged;
        m_tmp_name.Text = ally_writable.GetName()!;
        m_tmp_type.Text = i18n.GetLocalizedString(ally_writable.GetAllyType());
        OnAllyPropertyChanged(ally_writable);
    }

    protected override void OnDisable()
    {
        ally_writable.listener -= OnAllyPropertyChanged;
        // A unit already in the team holds its own copy of level and rank, so the gains are copied
        // over and it is rescaled once on closing, not at each level.
        if (TeamOutGame.Instance.Exists() && TeamOutGame.Instance.GetAllyById(ally_writable.id) is { } unit)
        {
            if (unit.Get<TeamPowerScale>() is not { } scale)
                return;
            (scale.level, scale.rank_name) = (ally_writable.level, ally_writable.rank_name);
            unit.Rescale();
        }

        Dispatcher.Dispatch(game_event.ally_popup_close);
    }

    void Upgrade()
    {
        // The price is looked up by the level being left, so it must be spent before the level
        // rises.
        bool paid = m_coin.TrySpend(UpgradeCost.Instance[ally_writable.level]);
        if (paid)
        {
            ally_writable.level++;
            ally_writable.NotifyPropertyChanged();
            m_growth.LevelledUp();
            Audio.Play("level_up");
        }

        Toast.Instance.Notify(paid ? i18n.Get(i18n.text_game.level_up) : UserPurchase.NotEnough(m_coin), Toast.Type.Normal);
    }

    void Evolve()
    {
        // The need is read before the rank changes, since the next rank has its own. With 12 cards
        // and a need of 10, 2 remain. The level is kept.
        int cards = ally_writable.rank_name.GetRank().card_value;
        if (ally_writable.card < cards)
        {
            Toast.Instance.Notify(UserPurchase.NotEnough(i18n.Get(i18n.text_game.cards)), Toast.Type.Error);
            return;
        }

        ally_writable.card -= cards;
        ally_writable.rank_name++;
        ally_writable.NotifyPropertyChanged();
        m_growth.Evolved(ally_writable.rank_name);
        Audio.Play("evolve");
    }

    void Equip() => Move(game_event.equip_ally);

    void UnEquip() => Move(game_event.un_equip_ally);

    void Move(string announcement)
    {
        Audio.Play("equip");
        // The same announcement goes out twice, first with the ally for listeners that need to
        // know which, then bare for those that only need the event.
        Dispatcher<AllyWritable>.Dispatch(announcement, ally_writable);
        Dispatcher.Dispatch(announcement);
        GameInitialize.Hide(this, GameInitialize.PopupDuration);
    }

    void Unlock()
    {
        if (ally_writable.locked)
            GoToChests(SceneTokenSource.Instance.Token).Forget();
    }

    async Task GoToChests(CancellationToken token)
    {
        // The hiding is not awaited, so the shop tab opens 0.08 seconds after it starts, however
        // long it lasts. A false from any wait ends the trip.
        _ = GameInitialize.Hide(this, GameInitialize.PopupDuration);
        if (!await AwaitableUtility.WaitForSeconds(0.08f, token))
            return;
        UI_ShopNavigator_Tab.open_tab?.Invoke();
        if (!await Wait.NextFrame(token) || !await Wait.NextFrame(token))
            return;
        identify.shop.Popup.OpenEquipmentAtIndex(UIP_Shop.ChestSection, animate: true);
    }
}
