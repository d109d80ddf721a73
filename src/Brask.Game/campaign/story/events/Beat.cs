using Brask.Runtime.Book;

namespace Brask.Runtime;

/// <summary>One line of a story. It may leave the ship with buffs for the rest of the run.</summary>
public sealed class Beat : IEvent, MessageView.IMessage
{
    /// <summary>The key of its text.</summary>
    public string content = "";

    public int[] ids_stage_buff = [];
    public ButtonType button_type;

    /// <summary>Chooses its paper, its effect and its sound.</summary>
    public Rank.Name rank;

    CampaignVfx? Celebration => rank switch
    {
        Rank.Name.D => CampaignVfx.MinorWin,
        Rank.Name.C => CampaignVfx.MajorWin,
        Rank.Name.S => CampaignVfx.BadLuck,
        _ => null,
    };

    public async Task OnDuringStart(CancellationToken token, UIB_Event button)
    {
        var pause = button.Present(button_type, token);
        MessageView.Instance.Add(this).Forget();
        var ship = Player.Instance.team_entity.SceneObject;
        foreach (int id in ids_stage_buff)
            ship.Require<BuffManager>().TryAdd(BuffMetadata.Load(id).WaitForCompletion().buff_creator, ship);
        if (!await pause)
            return;

        if (Celebration is { } effect)
            CampaignVfxManager.Instance.Play(effect);
        Audio.Play(rank >= Rank.Name.A ? "happy_collect_item_10" : "happy_collect_item_01");
        await button.Arrive(token);
    }
}
