using Brask.Runtime.Book;
using Havrel.UIManager.Runtime;
using Vossel.Serialization;

namespace Brask.Runtime;

/// <summary>The card of a blessing on offer. A tap takes it and closes the popup.</summary>
public sealed class UI_Blessing : Component, IClickHandler, IStoreHooks
{
    /// <summary>A pick from this level up is celebrated.</summary>
    const int CelebratedLevel = 3;

    public required Image m_image_icon;
    public required Image m_image_background;
    public required Label m_text_name;
    public required Label m_text_desc;
    public SceneObject[] stars = [];
    [NotStored] public IPopup m_popup = null!;

    [Stored] Entry<IPopup>? m_m_popup;

    public SkillMetadata metadata { get; private set; } = null!;

    int Level => metadata.Level(Player.Instance.wing_man.TimesTaken(metadata));

    /// <summary>Shows a blessing with the stars that it will have once taken.</summary>
    public void Initialize(SkillMetadata blessing)
    {
        metadata = blessing;
        (m_image_icon.Sprite, m_image_background.Sprite) =
            (blessing.icon, BlessingExtensions.AsyncBlessingBackground(Level).WaitForCompletion());
        (m_text_name.Text, m_text_desc.Text) = (blessing.Name, blessing.LocalizedDesc);
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(i <= Level);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // The closing only shuts out the pointer from its first update on, and a second tap may come before that.
        GameInitialize.DisableContentInteraction(((Component)m_popup).SceneObject.Part(GameInitialize.PopupContent));
        // A deal that is still under way would show the blessing just taken beyond its cap.
        Tweens.Kill(m_popup);
        var (picked, level) = (metadata, Level);
        Player.Instance.wing_man.RetrieveSkillByMetadata(picked);
        CampaignManager.on_choose_blessing?.Invoke(picked.id);
        GameInitialize.Hide(m_popup, GameInitialize.PopupDuration).OnComplete(() => Announce(picked, level));
    }

    public void OnBeforeStore() => Entry.Serialize(ref m_m_popup, m_popup);

    public void OnAfterRestore() => Entry.Deserialize(m_m_popup, ref m_popup);

    static void Announce(SkillMetadata blessing, int level)
    {
        string news = i18n.Format(i18n.text_game.you_have_learned, blessing.Name);
        MessageView.Instance.Add(new Message { content = news, background_rank = (Rank.Name)(level + 1) }).Forget();
        if (level >= CelebratedLevel)
            CampaignVfxManager.Instance.Play(level == CelebratedLevel ? CampaignVfx.MajorWin : CampaignVfx.Jackpot);
    }
}
