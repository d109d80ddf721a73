/*
 * Keeps each component's running state in step with its object's activity, its own switch and its
 * destruction, and calls the hooks that go with a change. A tree refresh first collects the
 * affected components, then refreshes them one by one. A component that begins to run goes into
 * the per-frame hook lists, by way of Unstarted and StartPending if it has a start hook still to
 * come. Destruction switches whole trees off through the same refresh before Bury marks them gone
 * and calls the destroy hooks.
 */
using Brask.Engine.Diagnostics;
using Brask.Engine.Pooling;

namespace Brask.Engine.Objects;

/// <summary>Wakes, enables, starts, disables and destroys components. A fault in one hook is logged and the rest go on.</summary>
static class Lifecycle
{
    public static HookList FixedStep => field ??= new(Hook.FixedStep);

    public static HookList Frame => field ??= new(Hook.Frame);

    public static HookList Animate => field ??= new(Hook.Animate);

    public static HookList Simulate => field ??= new(Hook.Simulate);

    public static HookList LateFrame => field ??= new(Hook.LateFrame);

    static List<Component> Unstarted => field ??= [];

    static List<SceneObject> Doomed => field ??= [];

    /// <summary>Brings the trees' activity up to date, and tells their components of it in execution order.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        // Activity is settled throughout the trees before the first hook runs, so hooks see the
        // new state everywhere and the order holds across trees.
        using var changed = Scratch<Component>.Borrow();
        foreach (var tree in trees)
            CollectChanged(tree, changed.Items);
        foreach (var component in changed.Items)
            Refresh(component);
    }

    /// <summary>
    /// Acts only on a difference between the wanted state and IsRunning, so a repeated call does
    /// nothing, and a component that an earlier hook switched back is judged by its state now.
    /// </summary>
    public static void Refresh(Component component)
    {
        var owner = component.SceneObject;
        if (owner.IsActive && !component.Woke && !component.Gone)
        {
            // Set before the call, so that a refresh from within OnWake cannot wake it twice. A
            // disabled component on an active object wakes too.
            component.Woke = true;
            Call(component, Hook.Wake);
        }

        // Worked out after OnWake, which may itself have disabled the component or deactivated the
        // object.
        bool running = owner.IsActive && component.Enabled && !component.Gone;
        if (running == component.IsRunning)
            return;

        component.IsRunning = running;
        if (running && component.IsNotedInTree)
            owner.TreeChanged();
        if (running && !component.Started && (component.Kind.Hooks & Hook.Start) != 0)
            InsertByOrder(Unstarted, component);
        else if (running)
            Enlist(component);
        Call(component, running ? Hook.Enable : Hook.Disable);
    }

    public static void StartPending()
    {
        // A start hook may bring further components to life; the loop starts those in the same
        // call.
        while (Unstarted.Count > 0)
        {
            using var batch = Scratch<Component>.Borrow();
            batch.Items.AddRange(Unstarted);
            Unstarted.Clear();
            foreach (var component in batch.Items)
            {
                // One that stopped running is dropped here and queued again by Refresh when it
                // next runs. One that was switched off and on before its start is queued twice,
                // but starts once.
                if (!component.IsRunning || component.Started)
                    continue;
                component.Started = true;
                Enlist(component);
                Call(component, Hook.Start);
            }
        }
    }

    public static void DestroyLater(SceneObject doomed) => Doomed.Add(doomed);

    public static void DestroyPending()
    {
        // Walked by index, since a destroy hook may add to the list; what it adds is destroyed in
        // this same pass.
        for (int i = 0; i < Doomed.Count; i++)
            Destroy(Doomed[i]);
        Doomed.Clear();
    }

    public static void Destroy(params ReadOnlySpan<SceneObject> trees)
    {
        // Marking every tree first lets one refresh disable all their components, in execution
        // order, before any destroy hook runs.
        foreach (var tree in trees)
            tree.Leaving = true;
        Refresh(trees);
        foreach (var tree in trees)
        {
            Bury(tree);
            tree.Transform.Unlink();
        }
    }

    public static void Remove(Component component)
    {
        // Buried before it is forgotten, so that its last hooks still find it among the object's
        // components.
        Bury(component);
        component.SceneObject.Forget(component);
    }

    public static void InsertByOrder(List<Component> sorted, Component component)
    {
        // Searches from the end and stops at an equal order, so equals keep their order of
        // arrival: 0 put into -5, 0, 10 lands after the existing 0, at index 2.
        int index = sorted.Count;
        while (index > 0 && sorted[index - 1].Kind.Order > component.Kind.Order)
            index--;
        sorted.Insert(index, component);
    }

    /// <summary>
    /// A wake, start or destroy hook that throws is not tried again, because its flag is set before
    /// the call.
    /// </summary>
    public static void Call(Component component, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake: component.OnWake(); break;
                case Hook.Enable: component.OnEnable(); break;
                case Hook.Start: component.OnStart(); break;
                case Hook.FixedStep: component.OnFixedStep(); break;
                case Hook.Frame: component.OnFrame(); break;
                case Hook.Animate: component.OnAnimate(); break;
                case Hook.Simulate: component.OnSimulate(); break;
                case Hook.LateFrame: component.OnLateFrame(); break;
                case Hook.Disable: component.OnDisable(); break;
                case Hook.Destroy: component.OnDestroy(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    static void CollectChanged(SceneObject node, List<Component> changed)
    {
        // A node without a parent counts as active only if it is a scene root, which is what keeps
        // templates asleep.
        bool active = node.ActiveSelf && !node.Leaving && (node.Parent?.IsActive ?? node.IsSceneRoot);
        if (active == node.IsActive)
            return;

        // Set before the children are visited, as they read it through their Parent. An unchanged
        // node has ended the walk above, since nothing beneath it can differ on its account.
        node.IsActive = active;
        node.Transform.PlaceChanged();
        foreach (var component in node.Components)
        {
            // Deactivation stops routines before OnDisable is called; merely disabling a component
            // leaves them running.
            if (!active)
                component.StopRoutines();
            InsertByOrder(changed, component);
        }

        foreach (var child in node.Transform.Children)
            CollectChanged(child.SceneObject, changed);
    }

    static void Enlist(Component component)
    {
        FixedStep.Offer(component);
        Frame.Offer(component);
        Animate.Offer(component);
        Simulate.Offer(component);
        LateFrame.Offer(component);
    }

    // Parents go first, so that a destroy hook can still rescue a child that it only borrowed.
    static void Bury(SceneObject node)
    {
        if (node.Gone)
            return;

        node.Gone = true;
        foreach (var component in node.Components)
            Bury(component);
        // The parent is checked at each child's turn, because a hook may have moved the child
        // elsewhere, and then it lives on.
        foreach (var child in node.Transform.Children)
            if (child.Parent == node.Transform)
                Bury(child.SceneObject);
    }

    static void Bury(Component component)
    {
        if (component.Gone)
            return;

        // With Gone set, the refresh below can only disable the component, never wake it, so
        // OnDisable comes before OnDestroy.
        component.Gone = true;
        component.StopRoutines();
        Refresh(component);
        if (component.Woke)
            Call(component, Hook.Destroy);
    }
}
