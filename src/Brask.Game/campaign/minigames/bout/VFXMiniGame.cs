namespace Brask.Runtime.Stuffs;

/// <summary>The banner that announces a game, and the effects that show what it paid.</summary>
public sealed class VFXMiniGame : Component
{
    const float AmountDrop = 3;

    public required StateAnimator start_animator;
    public required WorldText start_text;
    public required ParticleEmitter coin_particle;
    public required ParticleEmitter gem_particle;
    public required ParticleEmitter hp_particle;
    public required ParticleEmitter lose_particle;
    public required FloatingNumber amount_text;
    public required FloatingNumber heal_text;

    /// <summary>Only leaving the scene cuts the banner short, and then it gives false.</summary>
    public async Task<bool> PlayStart(string text_name)
    {
        start_animator.SceneObject.SetActive(true);
        start_text.Text = text_name;
        start_animator.SetTrigger("Play");
        if (!await AwaitableUtility.WaitForSeconds(1, SceneTokenSource.Instance.Token))
            return false;
        start_animator.SceneObject.SetActive(false);
        return true;
    }

    public void ShowAmount(int amount) => amount_text.Spawn(Transform.Position - AmountDrop * Vector3.UnitY, amount);

    /// <param name="share">Of the ship's full health.</param>
    public void ShowHeal(float share) => heal_text.Spawn(Transform.Position - AmountDrop * Vector3.UnitY, share);

    public void PlayCoin() => coin_particle.Play();

    public void PlayGem() => gem_particle.Play();

    public void PlayHP() => hp_particle.Play();

    public void PlayLose() => lose_particle.Play();
}
