/*
 * Runs the popup that offers blessings. Enabling it copies the roll counts, starts a new draw from
 * the manager's pool, fills the cards and lets title, cards and button enter one after another.
 * Roll leads to OnNewBlessing, directly or once an ad has been watched, and that spends a roll and
 * swaps each card for a new draw. The deals are sequences targeted at this popup, so that a new
 * deal can complete the one before it.
 */
using Brask.Runtime.Book;
using Havrel.Ads.Runtime;
using Havrel.UIManager.Runtime;

namespace Brask.Runtime;

/// <summary>
/// Deals a row of blessings to pick one from. Each opening has its own re-rolls: free ones, then blessed ones, then ads.
/// </summary>
public sealed class UIP_ChooseBlessing : Component, IPopup
{
    public UI_Blessing[] m_blessings = [];
    public float m_in_duration = 0.2f;
    public float m_out_duration = 0.2f;
    public float m_gap_duration = 0.04f;
    public SceneObject m_ads_object = null!;
    public SceneObject m_blessing_object = null!;
    public required Sprite m_sprite_free, m_sprite_blessing, m_sprite_ads;
    public Image m_btn_image = null!;
    public PushButton m_btn_roll = null!;
    public Transform m_title = null!;

    /// <summary>The story event that waits for the popup to close.</summary>
    [NotStored] public EventChooseBlessing? event_choose_blessing;

    /// <summary>
    /// Rolls left in this opening. They are copies, so spending them leaves the manager's own
    /// counts as they are.
    /// </summary>
    int m_roll_by_free, m_roll_by_blessing, m_roll_by_ads;

    static BlessingManager Pool => BlessingManager.Instance;

    public void Roll()
    {
        // An ad roll is not spent here but in the callback of a watched ad, so an ad that cannot
        // be shown costs nothing.
        if (m_roll_by_free > 0 || m_roll_by_blessing > 0)
            OnNewBlessing();
        else if (m_roll_by_ads > 0)
            Ads<IReward>.Get(AdKey.Reward).Show(static () => Log.Info("no ads"), OnAdWatched);
    }

    /// <summary>Shows the kind of the next roll; with none left, the face stays as it was.</summary>
    public void SetRollButton()
    {
        m_btn_image.Sprite = m_roll_by_free > 0 ? m_sprite_free
            : m_roll_by_blessing > 0 ? m_sprite_blessing
            : m_roll_by_ads > 0 ? m_sprite_ads
            : m_btn_image.Sprite;
        // These tests follow the order of the sprites above, so at most one of the two objects
        // shows, and neither does for a free roll.
        m_blessing_object.SetActive(m_roll_by_free <= 0 && m_roll_by_blessing > 0);
        m_ads_object.SetActive(m_roll_by_free <= 0 && m_roll_by_blessing <= 0 && m_roll_by_ads > 0);
    }

    /// <summary>Spends a roll, and returns how many of its kind are left, or -1 when the ad rolls, too, are used up.</summary>
    public int IsChangeButtonWhenSubtractBlessing()
    {
        // With 1 free, 1 blessed and 2 ad rolls, four calls return 0, 0, 1 and -1. The last ad
        // roll gives -1 rather than 0, which tells the caller to retire the button instead of
        // changing its face.
        if (m_roll_by_free > 0)
            return --m_roll_by_free;
        if (m_roll_by_blessing > 0)
            return --m_roll_by_blessing;
        return m_roll_by_ads > 0 && --m_roll_by_ads > 0 ? m_roll_by_ads : -1;
    }

    public void OnNewBlessing()
    {
        int left = IsChangeButtonWhenSubtractBlessing();
        // Has to come before StartNew, because a deal under way still holds callbacks that draw
        // from the pool.
        Tweens.Complete(this);
        Pool.StartNew();
        var deal = new Sequence(this);
        // Each card draws its blessing in the callback, once it has shrunk away, and not while
        // this loop runs.
        foreach (var (i, card) in m_blessings.Index())
            deal.Join(Swap(card.Transform, place: i, () => card.Initialize(Pool.Get())));
        // Zero means that the free or the blessed rolls have just run out, so the button changes
        // its face in the place after the last card.
        if (left == 0)
            deal.Join(Swap(m_btn_roll.Transform, m_blessings.Length, SetRollButton));
        if (left >= 0)
            return;
        m_btn_roll.Interactable = false;
        ScaleOut(m_btn_roll.Transform);
    }

    protected override void OnWake() => m_btn_roll.Clicked += Roll;

    protected override void OnEnable()
    {
        Audio.Play("happy_collect_item_02");
        (m_roll_by_free, m_roll_by_blessing, m_roll_by_ads) = (Pool.roll_by_free, Pool.roll_by_blessing, Pool.roll_by_ads);
        var opening = new Sequence(this).Join(Enter(m_title, place: 0));
        Pool.StartNew();
        foreach (var (i, card) in m_blessings.Index())
        {
            card.Initialize(Pool.Get());
            opening.Join(Enter(card.Transform, i + 1)).AppendCallback(static () => Audio.Play("ui_menu_button_scroll_whoosh_01"));
        }
        // The button enters last and takes no taps until its entrance is complete, so an opening
        // cannot be re-rolled before then.
        m_btn_roll.Interactable = false;
        opening.Join(Enter(m_btn_roll.Transform, m_blessings.Length + 1).OnComplete(() => m_btn_roll.Interactable = true));
        SetRollButton();
    }

    /// <summary>
    /// Tied to the closing and not to a pick, so the waiting story goes on however the popup was
    /// closed.
    /// </summary>
    protected override void OnDisable() => event_choose_blessing?.Completed = true;

    void OnAdWatched()
    {
        AnalyticsLogUtil.LogGamePlayBooster(CampaignManager.zone_index_selected, AnalyticsParam.ADS_ROLL_SKILL);
        OnNewBlessing();
    }

    Tween Enter(Transform item, int place)
    {
        // Set at once, or the item would stand at full size until its delay is over.
        item.LocalScale = Vector3.Zero;
        return ScaleIn(item).Delayed(m_gap_duration * place);
    }

    /// <summary>
    /// The change falls between shrinking and growing, where it is not seen. With the default
    /// durations, place 2 waits 0.08 s, changes at 0.28 s and is back at 0.48 s.
    /// </summary>
    Sequence Swap(Transform item, int place, Action change) =>
        new Sequence().AppendInterval(m_gap_duration * place).Append(ScaleOut(item)).AppendCallback(change).Append(ScaleIn(item));

    Tween ScaleIn(Transform item) => item.Pop(shown: true, m_in_duration);

    Tween ScaleOut(Transform item) => item.Pop(shown: false, m_out_duration);
}
