/*
 * Each override calls the base first, so the trace shows the callback before whatever its action
 * causes.
 */
namespace BallGame.Engine.Tests;

/// <summary>A tracer that runs a test's action from inside one of its callbacks.</summary>
public sealed class Hook : Tracer
{
    public Action? OnEnableAction;
    public Action? OnDisableAction;
    public Action? OnDestroyAction;
    /// <summary>
    /// Set this while the object is inactive: on an active one, Awake has already run when
    /// AddComponent returns.
    /// </summary>
    public Action? AwakeAction;

    protected internal override void Awake()
    {
        base.Awake();
        AwakeAction?.Invoke();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        OnEnableAction?.Invoke();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        OnDisableAction?.Invoke();
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        OnDestroyAction?.Invoke();
    }
}
