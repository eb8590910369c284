/*
 * Lets a caller ask for a component without knowing whether the object has it yet. Each BuildBind
 * overload goes through AddIfMissing, which finds or adds the component and tells which it did;
 * OnBuildBindSuccess runs only after an add. The overloads differ just in how many arguments they
 * pass to that set-up.
 */
namespace Corvane;

/// <summary>Gets a component of an object, or adds it and runs its one-time set-up.</summary>
public static class ComponentBuilder
{
    public static TComponent BuildBind<TComponent>(this SceneObject target)
        where TComponent : Component, IBuildBind, new()
    {
        if (AddIfMissing(target, out TComponent component))
        {
            component.OnBuildBindSuccess();
        }

        return component;
    }

    /// <summary>
    /// The argument counts only for the call that adds the component. After BuildBind with 1, a
    /// call with 2 returns the same component, still set up with 1.
    /// </summary>
    public static TComponent BuildBind<TComponent, TParam>(this SceneObject target, TParam param)
        where TComponent : Component, IBuildBind<TParam>, new()
    {
        if (AddIfMissing(target, out TComponent component))
        {
            component.OnBuildBindSuccess(param);
        }

        return component;
    }

    public static TComponent BuildBind<TComponent, TParam1, TParam2>(
        this SceneObject target, TParam1 param1, TParam2 param2)
        where TComponent : Component, IBuildBind<TParam1, TParam2>, new()
    {
        if (AddIfMissing(target, out TComponent component))
        {
            component.OnBuildBindSuccess(param1, param2);
        }

        return component;
    }

    public static TComponent BuildBind<TComponent, TParam1, TParam2, TParam3>(
        this SceneObject target, TParam1 param1, TParam2 param2, TParam3 param3)
        where TComponent : Component, IBuildBind<TParam1, TParam2, TParam3>, new()
    {
        if (AddIfMissing(target, out TComponent component))
        {
            component.OnBuildBindSuccess(param1, param2, param3);
        }

        return component;
    }

    private static bool AddIfMissing<TComponent>(SceneObject target, out TComponent component)
        where TComponent : Component, new()
    {
        var existing = target.Get<TComponent>();
        component = existing ?? target.Add<TComponent>();
        // Judged by the lookup made before Add, since afterwards the component is present in both
        // cases.
        return existing is null;
    }
}
