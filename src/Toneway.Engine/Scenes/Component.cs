using System.Diagnostics.CodeAnalysis;

namespace Toneway.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Override only the hooks you need: the others are never
/// called and cost nothing. Inactive objects and disabled components get no per-frame hooks.
/// </summary>
public abstract class Component
{
    private bool _isCreated;
    private bool _hadFirstFrame;

    /// <summary>Set before any hook runs, but after the constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>
    /// Created, enabled and on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.
    /// </summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A destroyed component counts as missing.</summary>
    public static bool Exists([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    /// <summary>Brings the life cycle in line with the state of the component and its object.</summary>
    internal void Settle()
    {
        if (Owner is null || IsDestroyed || Owner.IsUnderConstruction)
        {
            return;
        }

        if (!_isCreated && Owner.IsActiveInTree)
        {
            _isCreated = true;
            Call(Hook.Created);
        }

        SetRunning(Enabled && Owner.IsActiveInTree && !IsDestroyed);
    }

    internal void StopRunning() => SetRunning(false);

    internal void TakeDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        StopRunning();
        if (_isCreated)
        {
            Call(Hook.Destroyed);
        }

        IsDestroyed = true;
    }

    internal void BeginFirstFrame()
    {
        if (IsRunning && !_hadFirstFrame)
        {
            _hadFirstFrame = true;
            Call(Hook.FirstFrame);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Once: when added to an active object, or when its template's whole tree stands.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first of the per-frame hooks.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After the frame callbacks, continuations and tweens: where animation is applied.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnAfterFrame()
    {
    }

    /// <summary>
    /// Just before drawing, while objects with <see cref="SmoothMotion"/> stand where they are shown.
    /// </summary>
    protected virtual void OnBeforeDraw()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The object or one of its ancestors has a new parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A direct child came, went, moved among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>The size or pivot of the object's <see cref="RectTransform"/> changed.</summary>
    protected virtual void OnRectChanged()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The names of the per-frame hooks, by which overrides are found.</summary>
    internal static string MethodOf(Hook hook) => hook switch
    {
        Hook.FixedStep => nameof(OnFixedStep),
        Hook.Frame => nameof(OnFrame),
        Hook.Animate => nameof(OnAnimate),
        Hook.AfterFrame => nameof(OnAfterFrame),
        Hook.BeforeDraw => nameof(OnBeforeDraw),
        _ => nameof(OnFocusChanged),
    };

    private void SetRunning(bool isRunning)
    {
        if (IsRunning == isRunning)
        {
            return;
        }

        IsRunning = isRunning;
        if (isRunning)
        {
            Hooks.Join(this, needsFirstFrame: !_hadFirstFrame);
        }
        else
        {
            Hooks.Leave(this);
        }

        Call(isRunning ? Hook.Enabled : Hook.Disabled);
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.AfterFrame: OnAfterFrame(); break;
            case Hook.BeforeDraw: OnBeforeDraw(); break;
            case Hook.FocusGained: OnFocusChanged(true); break;
            case Hook.FocusLost: OnFocusChanged(false); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
            case Hook.RectChanged: OnRectChanged(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
        }
    }
}
