/*
 * Sells one thing for either a key or gems. Initialize picks the key and price, the key's changes
 * redraw the labels, and a click settles which way to pay before the bought action runs.
 */
using GameRuntime.Economy;
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>A button that pays with a chest key while there is one, and else with gems.</summary>
public sealed class ButtonKeyGem : Component
{
    public PushButton button = null!;
    public Label? text_gem;
    public Label? text_key;
    public Currency gem = null!;
    public Action? on_bought_action;

    /// <summary>Written before either price.</summary>
    public string caption = "";

    int gem_cost;
    KeyBags.KeyWritable? key;

    public PushButton Button => button;

    public void Initialize(int gem_cost, int key_id)
    {
        // A repeated Initialize may bring another key, so the old one must stop redrawing this
        // button.
        key?.on_change_listener -= OnKeyChanged;
        (this.gem_cost, key) = (gem_cost, KeyBags.Get(key_id));
        key.on_change_listener += OnKeyChanged;
        UpdateUI();
        // Without this, a second Initialize would make one click pay twice.
        button.ClearListeners();
        button.Clicked += OnClick;
    }

    public void UpdateUI()
    {
        if (text_gem is null || text_key is null || key is null)
            return;
        // With 2 keys only the key label shows; with 0 only the gem price does.
        if (key.value > 0)
            text_key.Text = caption + Key.RichText(key.id, key.value);
        else
            text_gem.ShowPrice(gem, gem_cost, Gem.RichText(gem_cost), caption);
        text_key.SceneObject.SetActive(key.value > 0);
        text_gem.SceneObject.SetActive(key.value <= 0);
    }

    public void OnClick()
    {
        // The pattern also matches a null key, so a button without one goes to gems.
        if (key is not { value: > 0 })
        {
            PurchaseGem();
            return;
        }

        key.value--;
        on_bought_action?.Invoke();
    }

    public void PurchaseGem()
    {
        if (UserPurchase.PurchaseGem(gem, gem_cost))
            on_bought_action?.Invoke();
    }

    protected override void OnDestroy() => key?.on_change_listener -= OnKeyChanged;

    void OnKeyChanged(KeyBags.KeyWritable changed) => UpdateUI();
}
