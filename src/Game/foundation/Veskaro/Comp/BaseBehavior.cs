using BallGame.Engine;

namespace Veskaro.Comp;

/// <summary>A behaviour with two ordered initialisation steps: <see cref="OnInitFirst"/> when it wakes,
/// <see cref="OnInitSecond"/> before its first frame (or at once when a pool hands it out). <see cref="OnUpdate"/>
/// runs each frame only once both have run.</summary>
public abstract class BaseBehavior : AbstractBehavior
{
    InitState m_initState = InitState.NothingInited;

    protected Transform? m_transform;

    public InitState InitState => m_initState;

    /// <summary>The object's transform, cached when it woke (or when it was first initialised).</summary>
    public Transform CachedTransform => m_transform ??= Transform;

    protected override void Awake()
    {
        m_transform = Transform;
        DoInit(InitState.FirstInited);
    }

    protected override void Start() => DoInit(InitState.SecondInited);

    protected override void Update()
    {
        if (m_initState == InitState.SecondInited)
        {
            OnUpdate();
        }
    }

    protected abstract void OnInitFirst();

    protected abstract void OnInitSecond();

    protected abstract void OnUpdate();

    /// <summary>Runs the steps not yet run, up to the target; each runs once in the behaviour's life.</summary>
    public void DoInit(InitState targetState)
    {
        m_transform ??= Transform;
        if (m_initState == InitState.NothingInited && targetState > m_initState)
        {
            OnInitFirst();
            m_initState = InitState.FirstInited;
        }
        if (m_initState == InitState.FirstInited && targetState > m_initState)
        {
            OnInitSecond();
            m_initState = InitState.SecondInited;
        }
    }
}
