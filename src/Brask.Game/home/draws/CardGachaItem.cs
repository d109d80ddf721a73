using GameRuntime.Economy;
using Tarsin.Economy;

namespace Brask.Runtime.UI;

/// <summary>One card of the board. A tap brings it to the middle, turns it over and grants what it shows.</summary>
public sealed class CardGachaItem : Component, IClickHandler
{
    const string DealSound = "Card_Game_Movement_Deal_Single_Whoosh_01";
    const float MoveTime = 0.2f;

    public required PropertyCalculator property_calculator;
    public Image name_label = null!;
    public Image rank_label = null!;
    public Label text_name = null!;
    public Label text_rank = null!;
    public Label text_count = null!;

    /// <summary>How many cards of the ally this one is worth, when that is more than one.</summary>
    public Label text_copies = null!;
    public Image card_icon = null!;
    public Image card_background_front = null!;
    public Image card_background_back = null!;
    public Image card_border = null!;
    public Image card_fill_black = null!;
    public StateAnimator card_animator = null!;
    public ParticleEmitter card_particles = null!;
    public required UiRect center;

    /// <summary>Its reward has been granted.</summary>
    public bool is_opened;
    public bool is_interactable = true;

    bool animtion_show;
    bool animtion_hide;
    bool shows_rank;

    public IResource content { get; private set; } = null!;

    /// <summary>It has been tapped and is not back in its place yet.</summary>
    public bool IsOpening { get; private set; }

    static CancellationToken Token => SceneTokenSource.Instance.Token;

    public static LoadHandle<Sprite> LoadFrontBackground(Rank.Name rank) =>
        Assets.LoadAsync<Sprite>($"Sprites/UI/Popup/Open card/card_rank_{(int)rank}");

    public static LoadHandle<ImageEffect> LoadBorderMaterial(Rank.Name rank) =>
        Assets.LoadAsync<ImageEffect>($"card/card_border_{(int)rank}");

    /// <summary>Lays the card face down over a new reward.</summary>
    public void Initialize(IResource resource, Rank.Name rank)
    {
        content = resource;
        text_name.Text = resource.GetName();
        card_icon.Sprite = resource.GetSprite();
        card_border.Sprite = Assets.Load<Sprite>($"UI/Cards/border_{(int)rank}");
        card_border.Effect = LoadBorderMaterial(rank).WaitForCompletion();
        card_background_front.Sprite = LoadFrontBackground(rank).WaitForCompletion();
        rank_label.Sprite = rank.AsyncCardBackgroundLabel().WaitForCompletion();
        text_rank.Text = i18n.GetLocalizedString(rank);
        shows_rank = GivesRank(resource, rank);
        text_count.Text = ResourceHelper.GetCardPower(resource, property_calculator);
        text_copies.Text = resource is Card { value: > 1 } cards ? $"x{cards.value}" : "";
        (is_opened, is_interactable) = (false, true);
        (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
        EnableVisual(false);
    }

    public void Initialize(IResource resource, Rank.Name rank, Sprite back)
    {
        Initialize(resource, rank);
        card_background_back.Sprite = back;
    }

    /// <summary>
    /// The card's rank is its rarity, which its colours show. Its rank tab says what the player gets, so it stands only on
    /// the card of an ally who is of that rank: coins have none, and an ally of another rank comes as what it is.
    /// </summary>
    public static bool GivesRank(IResource resource, Rank.Name rank) =>
        resource is Card card && AllyWritable.Get(card.id).rank_name == rank;

    /// <summary>Shows the front, or the back.</summary>
    public void EnableVisual(bool enable)
    {
        ReadOnlySpan<Renderer> front =
            [name_label, card_icon, text_name, card_background_front, text_count, text_copies, card_border];
        foreach (var part in front)
            part.Enabled = enable;
        rank_label.Enabled = text_rank.Enabled = enable && shows_rank;
        card_background_back.Enabled = !enable;
        card_fill_black.Enabled = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (is_interactable && !is_opened && !IsOpening)
            ShowUp().Forget();
    }

    public async Task ShowUp()
    {
        Audio.Play(DealSound);
        (is_interactable, IsOpening) = (false, true);
        CardGachaPopup.on_click_card?.Invoke();
        Transform.MoveToFront();
        card_animator.SetTrigger("Open");
        var place = Transform.LocalPosition;
        _ = Transform.TweenLocalPosition(center.LocalPosition, MoveTime);

        if (!await CardShow())
            return;
        Audio.Play("SFX_Booster_Combo_Generic_4");
        EnableVisual(true);
        OwedRewards.Settle(content);
        Tarsin.Economy.Collector.Collect(handler: null, content);

        if (!await CardHide() || !await Transform.TweenLocalPosition(place, MoveTime).AsyncWaitForCompletion(Token))
            return;
        (is_opened, IsOpening) = (true, false);
        CardGachaPopup.on_one_card_revealed?.Invoke();
    }

    /// <summary>Turns the card face up where it lies, without granting it.</summary>
    public Task Reveal(bool fill_black)
    {
        Audio.Play(DealSound);
        return Flip(face_up: true, fill_black);
    }

    /// <summary>
    /// Turns the card face down. It can be tapped from the start, so that a pick made meanwhile stays the only one.
    /// </summary>
    public Task Hide()
    {
        (is_opened, is_interactable) = (false, true);
        return Flip(face_up: false, dark: false);
    }

    /// <summary>False when the scene went first.</summary>
    public async Task<bool> CardShow()
    {
        if (!await Wait.Until(() => animtion_show, Token))
            return false;
        card_particles.Play();
        animtion_show = false;
        return true;
    }

    /// <summary>False when the scene went first.</summary>
    public async Task<bool> CardHide()
    {
        if (!await Wait.Until(() => animtion_hide, Token))
            return false;
        animtion_hide = false;
        return true;
    }

    public void MarkCardShow() => animtion_show = true;

    public void MarkCardHide() => animtion_hide = true;

    public void EnableInteract() => is_interactable = true;

    public void DisableInteract() => is_interactable = false;

    Task Flip(bool face_up, bool dark)
    {
        // Only the last flip asked for decides which side shows.
        Tweens.Kill(this);
        return new Sequence(this)
            .Append(Transform.TweenRotation(new(0, 90, 0), MoveTime))
            .AppendCallback(() =>
            {
                EnableVisual(face_up);
                card_fill_black.Enabled = dark;
            })
            .Append(Transform.TweenRotation(Vector3.Zero, MoveTime))
            .AsyncWaitForCompletion(Token);
    }
}
