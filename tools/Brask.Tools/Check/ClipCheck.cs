/*
 * Compares what components expect of their clips with what the motions of their players hold.
 * Problems walks the components in ContentGraph and asks ClipUse.Of which clips each one starts
 * and which calls it counts on. One overload of Faults tests such a use, another tests a
 * MotionPlayer by itself, and Problems puts the address and the component's type before each
 * fault.
 */
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>
/// Every clip that a component starts exists and has the events that the component waits for, and an attack reaches the
/// last of them before the next attack is due.
/// </summary>
public sealed class ClipCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        from entry in ContentGraph.Items()
        where entry.Item is Component
        from fault in Faults((Component)entry.Item)
        select $"{entry.Address}: {entry.Item.GetType().Name} {fault}.";

    static IEnumerable<string> Faults(Component component) =>
        ClipUse.Of(component).SelectMany(use => Faults(component, use))
            .Concat(component is MotionPlayer player ? Faults(player) : []);

    static IEnumerable<string> Faults(MotionPlayer player)
    {
        if (player.DefaultClip is { } rest && !player.Motions.Has(rest))
            yield return $"rests in the clip '{rest}', which its motions do not have";
        var raised = player.Motions.Clips.SelectMany(clip => clip.Events).Select(reached => reached.Name);
        foreach (string name in player.Bindings.Select(binding => binding.Event).Except(raised))
            yield return $"listens for the event '{name}', which none of its clips has";
    }

    static IEnumerable<string> Faults(Component component, ClipUse use)
    {
        if (use.Clip is not { } name)
            yield break;
        if (!use.Player.Motions.Has(name))
        {
            yield return $"starts the clip '{name}', which its motions do not have";
            yield break;
        }

        var events = use.Player.Motions[name].Events;
        var made = use.Player.Bindings.Where(binding => events.Any(reached => reached.Name == binding.Event))
            .SelectMany(binding => binding.Callback.GetInvocationList());
        // Delegates are equal when target and method are, so a callback bound for another object
        // does not satisfy this component.
        foreach (var call in use.Calls.Except(made))
            yield return $"needs an event of the clip '{name}' that calls {call.Method.Name}";
        if (use.Event is not null && events.All(reached => reached.Name != use.Event))
            yield return $"needs the event '{use.Event}' in the clip '{name}'";

        // Time multiplied by attacks per unit of time gives the share of the interval used: an
        // event at 0.6 with a speed of 2 gives 1.2 and is reported, at 0.4 it gives 0.8 and
        // passes. Without an AttackSpeedProperty the product is null and the comparison false.
        if (component is AAttackerAnimator && events is [.., var last]
            && last.Time * component.Get<AttackSpeedProperty>()?.m_initial_value >= 1)
            yield return $"attacks again before the clip '{name}' has reached its event '{last.Name}'";
    }
}
