namespace Brask.Engine.Objects;

/// <summary>The running components that have one per-frame hook, in execution order.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component> members = [];
    readonly List<Component> arrivals = [];

    public void Offer(Component component)
    {
        if ((component.Kind.Hooks & ~component.ListedFor & hook) == 0)
            return;
        component.ListedFor |= hook;
        arrivals.Add(component);
    }

    /// <summary>Calls the hook on every member, and drops those that have stopped running on the way.</summary>
    public void Run()
    {
        foreach (var arrival in arrivals)
            Lifecycle.InsertByOrder(members, arrival);
        arrivals.Clear();

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.IsRunning)
            {
                member.ListedFor &= ~hook;
                continue;
            }

            members[kept++] = member;
            Lifecycle.Call(member, hook);
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
