/*
 * Routes the per-frame hooks to the running components that override them. A component joins when
 * it starts running and leaves when it stops; Run then walks the listeners of one hook, after
 * giving waiting newcomers their first frame. Reflection finds the overrides once per type, and
 * joining and leaving share the cached answer.
 */
using System.Reflection;

namespace Toneway.Engine.Scenes;

/// <summary>
/// A callback of <see cref="Component"/>. Those before <see cref="Created"/> go to everyone who overrides them.
/// </summary>
internal enum Hook
{
    /// <summary>
    /// Values before Created double as indexes into _listeners, so they must start at 0 and have no
    /// gaps.
    /// </summary>
    FixedStep,
    Frame,
    Animate,
    AfterFrame,
    BeforeDraw,
    FocusGained,
    FocusLost,
    Created,
    Enabled,
    FirstFrame,
    ParentChanged,
    ChildrenChanged,
    RectChanged,
    Disabled,
    Destroyed,
}

/// <summary>Keeps, for each per-frame hook, the running components that override it.</summary>
internal static class Hooks
{
    private static readonly Hook[] _broadcast = [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.Created)];
    private static readonly ComponentList<Component>[] _listeners =
        [.. _broadcast.Select(_ => new ComponentList<Component>())];
    private static readonly Dictionary<Type, Hook[]> _overridden = [];
    private static readonly Queue<Component> _newcomers = new();

    public static void Join(Component component, bool needsFirstFrame)
    {
        foreach (var hook in OverriddenBy(component.GetType()))
        {
            _listeners[(int)hook].Add(component);
        }

        if (needsFirstFrame)
        {
            // A component switched off and on again before the next Run is queued twice;
            // BeginFirstFrame ignores the second turn.
            _newcomers.Enqueue(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var hook in OverriddenBy(component.GetType()))
        {
            _listeners[(int)hook].Remove(component);
        }
    }

    public static void Run(Hook hook)
    {
        // Components that start running during another's first frame are reached too, before the
        // hook itself.
        while (_newcomers.TryDequeue(out var newcomer))
        {
            newcomer.BeginFirstFrame();
        }

        foreach (var component in _listeners[(int)hook])
        {
            component.Call(hook);
        }
    }

    private static Hook[] OverriddenBy(Type type)
    {
        if (!_overridden.TryGetValue(type, out var hooks))
        {
            _overridden[type] = hooks = FindOverridden(type);
        }

        return hooks;
    }

    /// <summary>
    /// Overriding OnFocusChanged yields both FocusGained and FocusLost, since MethodOf gives both
    /// that name.
    /// </summary>
    private static Hook[] FindOverridden(Type type) =>
    [
        .. _broadcast.Where(hook => type
            .GetMethod(Component.MethodOf(hook), BindingFlags.Instance | BindingFlags.NonPublic)!
            .DeclaringType != typeof(Component)),
    ];
}
