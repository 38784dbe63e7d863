namespace TarvoTool;

/// <summary>
/// The mind of a computer car in Combat and Duel, and the base of the other modes': it patrols, drives up to a target, attacks it,
/// and finds its way back. The global state runs ahead of the current one, and gets the telegrams that the current one declines.
/// </summary>
public class CarStateMachine_Mode1
{
    protected readonly StatePatrol mStatePatrol;
    protected readonly StateBackToPatrol mStateBackToPatrol;

    readonly StateAttack mStateAttack;
    readonly StateBack mStateBack = new();

    /// <summary>Every state that the machine has built, the global one too.</summary>
    readonly List<CarState> states = [];

    public CarStateMachine_Mode1()
    {
        mStatePatrol = Own(createStatePatrol());
        mStateBackToPatrol = Own(new StateBackToPatrol { mNextState = mStatePatrol });
        mStateAttack = Own(new StateAttack { backToPatrol = mStateBackToPatrol });
        mStatePatrol.attackOnRoad = Own(new StateAttackOnRoad { mNextState = mStateAttack });
        Own(mStateBack).backToPatrol = mStateBackToPatrol;
        mGlobalState = initGlobal();
    }

    public CarState? mCurrentState { get; private set; }
    public CarState? mPreviousState { get; private set; }
    public CarState? mGlobalState { get; }

    /// <summary>The car.</summary>
    public Transform transform
    {
        get => mStatePatrol.transform;
        set => states.ForEach(state => state.transform = value);
    }

    public Vector3[] path
    {
        get => mStatePatrol.path;
        set => mStatePatrol.path = mStateBackToPatrol.path = value;
    }

    /// <summary>The corner angle at each point of the route, in degrees.</summary>
    public float[] pathAngle
    {
        get => mStatePatrol.pathAngles;
        set => mStatePatrol.pathAngles = value;
    }

    public void setAStar(AStar graph)
    {
        foreach (var state in states.OfType<BaseAStarSearchState>())
            state.mAStar = graph;
    }

    /// <summary>Starts the machine, once it has its car and its route.</summary>
    public virtual void init()
    {
        states.ForEach(state => state.Init());
        changeState(mStatePatrol);
    }

    /// <summary>The car has respawned.</summary>
    public virtual void reset() => changeState(mStatePatrol);

    /// <summary>In a frame in which the state changes, the answer is whatever the new state asked for when it last ran.</summary>
    public void update(ref float throttle, ref float brake, ref float steering)
    {
        mGlobalState?.excute(this);
        mCurrentState?.excute(this);
        if (mCurrentState is { } state)
            (throttle, brake, steering) = (state.mThrottleInput, state.mBrakeInput, state.mSteerInput);
    }

    public bool handleMessage(Telegram telegram) =>
        mCurrentState?.onMessage(this, telegram) == true || mGlobalState?.onMessage(this, telegram) == true;

    public void changeState(CarState? state)
    {
        if (state is null)
            return;
        mCurrentState?.Exit(this);
        (mPreviousState, mCurrentState) = (mCurrentState, state);
        state.Enter(this);
    }

    public void revertToPreviousState() => changeState(mPreviousState);

    protected virtual StatePatrol createStatePatrol() => new();

    /// <summary>Builds the global state, if the mode has one, and the states that only it leads to.</summary>
    protected virtual CarState? initGlobal() => Own(new GlobalFightBackState { stateAttack = mStateAttack });

    /// <summary>Takes a new state in: it will be told of the car and the graph, and backs up when it is stuck.</summary>
    protected T Own<T>(T state) where T : CarState
    {
        state.back = mStateBack;
        states.Add(state);
        return state;
    }
}
