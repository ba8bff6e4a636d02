using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Plays the states of a <see cref="RuntimeAnimatorController"/> on an object. Each layer plays one
/// state at a time; after the behaviours' updates and waiting routines (with the tweens), every
/// enabled animator moves its layers' time on by the frame's time × <see cref="speed"/> × the state's
/// speed (0 freezes it), sends the clip events whose times it passed, then takes the first
/// transition whose conditions hold (from any state first). Switching states is always immediate:
/// a cross-fade's duration is not played, so the state a cross-fade asks for is the current state
/// at once, and its normalized time starts at the given offset.
/// The picture of the last layer whose clip has frames (layer 0 when none) goes to the
/// <see cref="SpriteRenderer"/> (or else the UI image) of the object: the sheet's sprite
/// "&lt;clip&gt;_&lt;facing&gt;_&lt;n&gt;". A facing with no pictures of its own takes its mirror image
/// (left/right, leftUp/rightUp, leftDown/rightDown) drawn with flipX.
/// </summary>
public sealed class Animator : MonoBehaviour
{
    private static readonly List<Animator> s_enabled = new();
    private static bool s_installed;
    private static readonly Dictionary<string, Dictionary<string, Sprite>> s_sheets = new(StringComparer.Ordinal);
    private static readonly Dictionary<(Type, string), (MethodInfo? method, int kind)> s_receivers = new();
    private static readonly HashSet<string> s_missingLogged = new(StringComparer.Ordinal);
    /// <summary>The objects and event names already reported as heard by nobody (an event sent on every pass asks each time).</summary>
    private static readonly HashSet<(string obj, string function)> s_missingReceivers = new();
    /// <summary>The pictures of a clip in a facing, looked up once for every animator that plays it.</summary>
    private static readonly Dictionary<(string sheet, string sprite, string facing, int frames), (Sprite?[] frames, bool flip)> s_frames = new();

    /// <summary>A new engine run starts with no animators and no sheets read.</summary>
    internal static void ResetForRun()
    {
        s_enabled.Clear();
        s_installed = false;
        s_sheets.Clear();
        s_frames.Clear();
        s_facingsSeen.Clear();
        s_plans.Clear();
        s_framesVersion++;
        s_missingLogged.Clear();
        s_missingReceivers.Clear();
        s_sendDepth = 0;
    }

    /// <summary>The running state of one layer.</summary>
    private sealed class LayerRun
    {
        public AnimatorControllerLayer Layer = null!;
        public AnimatorState? State;
        public AnimationClip Clip = EmptyClip;
        /// <summary>Seconds into the clip.</summary>
        public float Time;
        public float Weight;
        /// <summary>Events at the very time the state started at are still to be sent.</summary>
        public bool SendStartEvents;
        public int Entries;
        /// <summary>The current state's ways out, made ready (see <see cref="PlanFor"/>).</summary>
        public TransitionPlan? Plan;
    }

    private sealed class Parameter
    {
        public AnimatorControllerParameterType Type;
        public float Value;
    }

    private static readonly AnimationClip EmptyClip = new() { name = "", duration = 1f };

    private RuntimeAnimatorController? _controller;
    [NotCloned] private LayerRun[]? _runs;
    [NotCloned] private Dictionary<string, Parameter>? _parameters;
    /// <summary>This animator's parameter of each entry of the controller's parameter list as it was bound, and that entry's name then.</summary>
    [NotCloned] private Parameter?[] _slots = Array.Empty<Parameter?>();
    [NotCloned] private string?[] _slotNames = Array.Empty<string?>();
    [NotCloned] private HashSet<string>? _unknownLogged;
    /// <summary>The states and parameters are to start afresh before they are next read.</summary>
    [NotCloned] private bool _forgotten;

    /// <summary>The controller; setting another one starts it afresh (default states, default parameter values).</summary>
    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _runs = null;
            _parameters = null;
            EnsureBound();
            ShowFrame();
        }
    }

    /// <summary>The sheet (or folder) the pictures come from; empty for the controller's own.</summary>
    public string spriteSheet = "";

    private string _facing = "";

    /// <summary>The facing suffix of the pictures (a direction name such as "left" or "rightUp"); empty for none.</summary>
    public string facing
    {
        get => _facing;
        set
        {
            var v = value ?? "";
            if (v == _facing) return;
            _facing = v;
            if (v.Length > 0 && !s_facingsSeen.Contains(v)) s_facingsSeen.Add(v);
            ShowFrame();
        }
    }

    /// <summary>Playback speed of every layer; 0 freezes the animator on its frame.</summary>
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    public bool applyRootMotion;
    public bool keepAnimatorStateOnDisable;

    public bool isInitialized => _controller != null;
    public int layerCount => Runs.Length;
    public int parameterCount => _controller?.parameters.Count ?? 0;
    public AnimatorControllerParameter[] parameters => _controller?.parameters.ToArray() ?? Array.Empty<AnimatorControllerParameter>();

    /// <summary>The name of the state layer 0 plays ("" without a controller).</summary>
    public string currentStateName => Runs.Length > 0 ? Runs[0].State?.name ?? "" : "";

    /// <summary>A number for a state or parameter name, the same on every run.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var h = (int)2166136261;
            foreach (var ch in name ?? "") h = (h ^ ch) * 16777619;
            return h;
        }
    }

    private LayerRun[] Runs
    {
        get
        {
            EnsureBound();
            return _runs!;
        }
    }

    private Dictionary<string, Parameter> Parameters
    {
        get
        {
            EnsureBound();
            return _parameters!;
        }
    }

    private void EnsureBound()
    {
        if (_runs != null && _parameters != null)
        {
            if (_forgotten) StartAfresh();
            return;
        }
        _forgotten = false;
        _parameters = new Dictionary<string, Parameter>(StringComparer.Ordinal);
        _runs = Array.Empty<LayerRun>();
        _slots = Array.Empty<Parameter?>();
        _slotNames = Array.Empty<string?>();
        if (_controller == null) return;
        foreach (var p in _controller.parameters)
            if (!string.IsNullOrEmpty(p.name)) _parameters[p.name] = new Parameter { Type = p.parameterType, Value = p.defaultFloat };
        var list = _controller.parameters;
        _slots = new Parameter?[list.Count];
        _slotNames = new string?[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            var name = list[i].name;
            _slotNames[i] = name;
            _slots[i] = !string.IsNullOrEmpty(name) && _parameters.TryGetValue(name, out var bound) ? bound : null;
        }
        _runs = _controller.layers.Select(l => new LayerRun { Layer = l, Weight = l.defaultWeight }).ToArray();
        foreach (var run in _runs)
        {
            var first = run.Layer.FindState(run.Layer.defaultState) ?? run.Layer.states.FirstOrDefault();
            if (first != null) Enter(run, first, 0f);
        }
    }

    /// <summary>
    /// Back to the default states and parameter values in the tables already made, keeping the layers'
    /// ways out ready: an animator switched off and on again (a kept figure shown anew) makes no garbage.
    /// </summary>
    private void StartAfresh()
    {
        _forgotten = false;
        if (_controller == null) return;
        foreach (var p in _controller.parameters)
            if (!string.IsNullOrEmpty(p.name) && _parameters!.TryGetValue(p.name, out var kept))
            {
                kept.Type = p.parameterType;
                kept.Value = p.defaultFloat;
            }
        foreach (var run in _runs!)
        {
            run.Weight = run.Layer.defaultWeight;
            run.State = null;
            run.Clip = EmptyClip;
            run.Time = 0;
            run.SendStartEvents = false;
            run.Entries = 0;
            run.Plan = null;
            var first = run.Layer.FindState(run.Layer.defaultState) ?? run.Layer.states.FirstOrDefault();
            if (first != null) Enter(run, first, 0f);
        }
    }

    /// <summary>Back to the default states and parameter values.</summary>
    public void Rebind()
    {
        _forgotten = true;
        EnsureBound();
        ShowFrame();
    }

    // ---- parameters ----

    public bool GetBool(string name) => Read(name) != 0;
    public void SetBool(string name, bool value) => Write(name, value ? 1 : 0);
    public int GetInteger(string name) => (int)Read(name);
    public void SetInteger(string name, int value) => Write(name, value);
    public float GetFloat(string name) => Read(name);
    public void SetFloat(string name, float value) => Write(name, value);
    public void SetFloat(string name, float value, float dampTime, float deltaTime) => Write(name, value);
    public void SetTrigger(string name) => Write(name, 1);
    public void ResetTrigger(string name) => Write(name, 0);
    public bool GetBool(int id) => GetBool(NameOf(id));
    public void SetBool(int id, bool value) => SetBool(NameOf(id), value);
    public int GetInteger(int id) => GetInteger(NameOf(id));
    public void SetInteger(int id, int value) => SetInteger(NameOf(id), value);
    public float GetFloat(int id) => GetFloat(NameOf(id));
    public void SetFloat(int id, float value) => SetFloat(NameOf(id), value);
    public void SetTrigger(int id) => SetTrigger(NameOf(id));
    public void ResetTrigger(int id) => ResetTrigger(NameOf(id));

    private string NameOf(int id)
    {
        foreach (var n in Parameters.Keys)
            if (StringToHash(n) == id) return n;
        return "#" + id;
    }

    private float Read(string name)
    {
        if (Parameters.TryGetValue(name ?? "", out var p)) return p.Value;
        Unknown(name);
        return 0;
    }

    private void Write(string name, float value)
    {
        if (!Parameters.TryGetValue(name ?? "", out var p))
        {
            Unknown(name);
            return;
        }
        p.Value = p.Type == AnimatorControllerParameterType.Int ? MathF.Truncate(value) : value;
    }

    private void Unknown(string? name)
    {
        _unknownLogged ??= new HashSet<string>(StringComparer.Ordinal);
        if (_unknownLogged.Add(name ?? "")) Debug.LogWarning($"Parameter '{name}' does not exist. ({gameObject.name})");
    }

    // ---- layers and states ----

    public string GetLayerName(int layerIndex) => layerIndex >= 0 && layerIndex < Runs.Length ? Runs[layerIndex].Layer.name : "";
    public int GetLayerIndex(string layerName) => Array.FindIndex(Runs, r => r.Layer.name == layerName);
    public float GetLayerWeight(int layerIndex) => layerIndex >= 0 && layerIndex < Runs.Length ? Runs[layerIndex].Weight : 0f;

    public void SetLayerWeight(int layerIndex, float weight)
    {
        if (layerIndex >= 0 && layerIndex < Runs.Length) Runs[layerIndex].Weight = Math.Clamp(weight, 0f, 1f);
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex < 0 || layerIndex >= Runs.Length || Runs[layerIndex].State is not { } s) return default;
        var run = Runs[layerIndex];
        return new AnimatorStateInfo(run.Layer.name, s.name, s.tag, run.Time / run.Clip.length, run.Clip.length, s.speed, run.Clip.loop);
    }

    /// <summary>Switches are immediate, so there is never a next state.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) => default;
    public bool IsInTransition(int layerIndex) => false;

    public AnimatorClipInfo[] GetCurrentAnimatorClipInfo(int layerIndex)
    {
        if (layerIndex < 0 || layerIndex >= Runs.Length || Runs[layerIndex].State == null || ReferenceEquals(Runs[layerIndex].Clip, EmptyClip))
            return Array.Empty<AnimatorClipInfo>();
        return new[] { new AnimatorClipInfo(Runs[layerIndex].Clip, Runs[layerIndex].Weight) };
    }

    public bool HasState(int layerIndex, int stateId) =>
        layerIndex >= 0 && layerIndex < Runs.Length && Runs[layerIndex].Layer.states.Any(s => StringToHash(s.name) == stateId || StringToHash(Runs[layerIndex].Layer.name + "." + s.name) == stateId);

    /// <summary>
    /// Starts a state: on <paramref name="layer"/>, or with −1 on the first layer that has it. With no
    /// time given, a state already playing goes on where it is; otherwise it starts at the normalized time.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!Find(stateName, layer, out var run, out var state)) return;
        if (float.IsNegativeInfinity(normalizedTime) && ReferenceEquals(run.State, state)) return;
        Enter(run, state, float.IsNegativeInfinity(normalizedTime) ? 0f : normalizedTime);
        ShowFrame();
    }

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(StateNameOf(stateNameHash, layer), layer, normalizedTime);

    public void PlayInFixedTime(string stateName, int layer = -1, float fixedTime = float.NegativeInfinity)
    {
        if (!Find(stateName, layer, out var run, out var state)) return;
        if (float.IsNegativeInfinity(fixedTime) && ReferenceEquals(run.State, state)) return;
        var clip = ClipOf(state);
        Enter(run, state, float.IsNegativeInfinity(fixedTime) ? 0f : fixedTime / clip.length);
        ShowFrame();
    }

    /// <summary>
    /// Switches to a state at once (the transition's length is not played): the state is current
    /// straight away and starts at the normalized offset (a state already playing goes on when no offset is given).
    /// </summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity, float normalizedTransitionTime = 0f) =>
        Play(stateName, layer, normalizedTimeOffset);

    public void CrossFade(int stateHashName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity, float normalizedTransitionTime = 0f) =>
        Play(stateHashName, layer, normalizedTimeOffset);

    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0f, float normalizedTransitionTime = 0f) =>
        PlayInFixedTime(stateName, layer, fixedTimeOffset);

    private string StateNameOf(int hash, int layer)
    {
        for (var i = 0; i < Runs.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            foreach (var s in Runs[i].Layer.states)
                if (StringToHash(s.name) == hash || StringToHash(Runs[i].Layer.name + "." + s.name) == hash) return s.name;
        }
        return "#" + hash;
    }

    private bool Find(string stateName, int layer, out LayerRun run, out AnimatorState state)
    {
        run = null!;
        state = null!;
        var runs = Runs;
        for (var i = 0; i < runs.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var name = stateName ?? "";
            var prefix = runs[i].Layer.name + ".";
            if (name.StartsWith(prefix, StringComparison.Ordinal) && runs[i].Layer.FindState(name[prefix.Length..]) is { } full)
            {
                run = runs[i]; state = full;
                return true;
            }
            if (runs[i].Layer.FindState(name) is { } s)
            {
                run = runs[i]; state = s;
                return true;
            }
        }
        Debug.LogWarning($"Animator.GotoState: State could not be found: {stateName} ({gameObject.name})");
        return false;
    }

    private AnimationClip ClipOf(AnimatorState state) => _controller?.FindClip(state.clipName) ?? EmptyClip;

    private void Enter(LayerRun run, AnimatorState state, float normalizedOffset)
    {
        run.State = state;
        run.Clip = ClipOf(state);
        run.Time = MathF.Max(0, normalizedOffset) * run.Clip.length;
        run.SendStartEvents = true;
        run.Entries++;
    }

    // ---- the frame ----

    protected internal override void OnEnable()
    {
        if (!s_installed)
        {
            s_installed = true;
            EngineLoop.AddSystem(FramePhase.Animation, 100, Tick);
        }
        if (!s_enabled.Contains(this)) s_enabled.Add(this);
        ShowFrame();
    }

    /// <summary>Switched off, an animator forgets its states and parameters (it starts afresh when back on) unless <see cref="keepAnimatorStateOnDisable"/>.</summary>
    protected internal override void OnDisable()
    {
        s_enabled.Remove(this);
        if (keepAnimatorStateOnDisable) return;
        _forgotten = true;
    }

    protected internal override void OnDestroy() => s_enabled.Remove(this);

    private static readonly WalkCopy<Animator> s_walk = new();

    private static void Tick()
    {
        using var animators = s_walk.Of(s_enabled);
        for (var i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            if (a.IsDestroyed || !a.isActiveAndEnabled) continue;
            try { a.Update(a.updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>Moves the animator on by some seconds (the engine calls this every frame).</summary>
    public void Update(float deltaTime)
    {
        var runs = Runs;
        foreach (var run in runs)
        {
            if (run.State is not { } state) continue;
            var advance = deltaTime * speed * state.speed;
            if (advance > 0 || run.SendStartEvents) Advance(run, MathF.Max(0, advance));
            TakeTransition(run);
        }
        ShowFrame();
    }

    /// <summary>Moves a layer's time on, sending the events passed on the way (and those at its start time once).</summary>
    private void Advance(LayerRun run, float advance)
    {
        var clip = run.Clip;
        var entries = run.Entries;
        var from = run.Time;
        var to = from + advance;
        var includeFrom = run.SendStartEvents;
        run.SendStartEvents = false;
        run.Time = to;
        if (clip.events.Count == 0) return;
        var len = clip.length;
        var firstCycle = clip.loop ? (int)MathF.Floor(from / len) : 0;
        var lastCycle = clip.loop ? Math.Min((int)MathF.Floor(to / len), firstCycle + 16) : 0;
        var events = InTimeOrder(clip.events);
        for (var cycle = firstCycle; cycle <= lastCycle; cycle++)
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var at = cycle * len + Math.Clamp(e.time, 0, len);
                var passed = (at > from && at <= to) || (includeFrom && MathF.Abs(at - from) < 1e-6f);
                if (!passed) continue;
                Send(e);
                // An event that started another state ends this clip's events.
                if (run.Entries != entries || IsDestroyed) return;
            }
    }

    /// <summary>The events by time: the list itself when it is in order already (as clips are made), else a sorted copy.</summary>
    private static List<AnimationEvent> InTimeOrder(List<AnimationEvent> events)
    {
        for (var i = 1; i < events.Count; i++)
            if (events[i].time < events[i - 1].time) return events.OrderBy(e => e.time).ToList();
        return events;
    }

    private void TakeTransition(LayerRun run)
    {
        if (run.State is not { } state) return;
        // A plan found out of date on the way is made again and the checks start over (nothing was taken yet).
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var plan = PlanFor(run, state, remake: attempt > 0);
            switch (TryTake(run, state, plan))
            {
                case Check.Taken:
                case Check.NoneHolds:
                    return;
            }
        }
    }

    private enum Check { NoneHolds, Taken, Stale }

    private Check TryTake(LayerRun run, AnimatorState state, TransitionPlan plan)
    {
        var any = run.Layer.anyStateTransitions;
        var own = state.transitions;
        if (!ReferenceEquals(plan.AnyFrom, any) || !ReferenceEquals(plan.OwnFrom, own) || plan.Any.Length != any.Count || plan.Own.Length != own.Count)
            return Check.Stale;
        for (var i = 0; i < plan.Any.Length; i++)
        {
            ref readonly var entry = ref plan.Any[i];
            var t = entry.Transition;
            if (!ReferenceEquals(t, any[i])) return Check.Stale;
            if (t.to == state.name && !t.canTransitionToSelf) continue;
            switch (Holds(entry, run))
            {
                case Check.Taken: Take(run, t); return Check.Taken;
                case Check.Stale: return Check.Stale;
            }
        }
        for (var i = 0; i < plan.Own.Length; i++)
        {
            ref readonly var entry = ref plan.Own[i];
            if (!ReferenceEquals(entry.Transition, own[i])) return Check.Stale;
            switch (Holds(entry, run))
            {
                case Check.Taken: Take(run, entry.Transition); return Check.Taken;
                case Check.Stale: return Check.Stale;
            }
        }
        return Check.NoneHolds;
    }

    /// <summary>
    /// The ways out of a layer's state with their parameters looked up and their tests read, kept
    /// while the state plays: a frame checks them without a lookup by name. Each check first makes
    /// sure that what it reads is still what the plan was made from (the same transition, condition,
    /// parameter name and mode), and the plan is made again when anything has changed. A plan names
    /// parameters by their place in the controller's parameter list, so every animator playing the state
    /// with that list shares one plan (made when the first of them gets there), each reading its own
    /// parameter at that place.
    /// </summary>
    private sealed class TransitionPlan
    {
        public AnimatorState? State;
        public List<AnimatorControllerParameter>? ParameterList;
        public List<AnimatorStateTransition>? AnyFrom, OwnFrom;
        public PlannedTransition[] Any = Array.Empty<PlannedTransition>();
        public PlannedTransition[] Own = Array.Empty<PlannedTransition>();
    }

    private struct PlannedTransition
    {
        public AnimatorStateTransition Transition;
        public List<AnimatorCondition> From;
        public PlannedCondition[] Conditions;
    }

    private enum ConditionTest : byte { If, IfNot, Greater, Less, Equals, NotEqual, Never }

    private struct PlannedCondition
    {
        public AnimatorCondition Condition;
        /// <summary>The condition's parameter and mode as the plan read them.</summary>
        public string? Name, Mode;
        /// <summary>The parameter's place in the controller's parameter list; −1 when it has none of that name (the condition never holds).</summary>
        public int Slot;
        public ConditionTest Test;
    }

    /// <summary>The shared plans by state and parameter list (see <see cref="TransitionPlan"/>).</summary>
    private static readonly Dictionary<(AnimatorState state, List<AnimatorControllerParameter> parameters), TransitionPlan> s_plans = new(PlanKeyComparer.Instance);

    private sealed class PlanKeyComparer : IEqualityComparer<(AnimatorState state, List<AnimatorControllerParameter> parameters)>
    {
        public static readonly PlanKeyComparer Instance = new();
        public bool Equals((AnimatorState state, List<AnimatorControllerParameter> parameters) a, (AnimatorState state, List<AnimatorControllerParameter> parameters) b) =>
            ReferenceEquals(a.state, b.state) && ReferenceEquals(a.parameters, b.parameters);
        public int GetHashCode((AnimatorState state, List<AnimatorControllerParameter> parameters) key) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(key.state), RuntimeHelpers.GetHashCode(key.parameters));
    }

    private static readonly List<AnimatorControllerParameter> s_noParameters = new();

    private TransitionPlan PlanFor(LayerRun run, AnimatorState state, bool remake)
    {
        var list = _controller?.parameters ?? s_noParameters;
        if (!ReferenceEquals(run.Plan?.State, state) || !ReferenceEquals(run.Plan.ParameterList, list))
        {
            if (!s_plans.TryGetValue((state, list), out var known)) s_plans[(state, list)] = known = new TransitionPlan();
            run.Plan = known;
        }
        var plan = run.Plan!;
        if (remake || !ReferenceEquals(plan.State, state) || !ReferenceEquals(plan.ParameterList, list))
        {
            plan.State = state;
            plan.ParameterList = list;
            plan.AnyFrom = run.Layer.anyStateTransitions;
            plan.OwnFrom = state.transitions;
            plan.Any = Plan(plan.AnyFrom, list);
            plan.Own = Plan(plan.OwnFrom, list);
        }
        return plan;
    }

    private static int SlotOf(List<AnimatorControllerParameter> parameters, string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (var i = 0; i < parameters.Count; i++)
            if (string.Equals(parameters[i].name, name, StringComparison.Ordinal)) return i;
        return -1;
    }

    private static PlannedTransition[] Plan(List<AnimatorStateTransition> transitions, List<AnimatorControllerParameter> parameters)
    {
        if (transitions.Count == 0) return Array.Empty<PlannedTransition>();
        var planned = new PlannedTransition[transitions.Count];
        for (var i = 0; i < planned.Length; i++)
        {
            var t = transitions[i];
            var conditions = new PlannedCondition[t.conditions.Count];
            for (var j = 0; j < conditions.Length; j++)
            {
                var c = t.conditions[j];
                conditions[j] = new PlannedCondition
                {
                    Condition = c, Name = c.parameter, Mode = c.mode,
                    Slot = SlotOf(parameters, c.parameter),
                    Test = (c.mode ?? "If").Trim() switch
                    {
                        "If" => ConditionTest.If,
                        "IfNot" => ConditionTest.IfNot,
                        "Greater" => ConditionTest.Greater,
                        "Less" => ConditionTest.Less,
                        "Equals" => ConditionTest.Equals,
                        "NotEqual" => ConditionTest.NotEqual,
                        _ => ConditionTest.Never,
                    },
                };
            }
            planned[i] = new PlannedTransition { Transition = t, From = t.conditions, Conditions = conditions };
        }
        return planned;
    }

    /// <summary>Whether a planned transition holds now (<see cref="Check.Taken"/>), or that the plan is out of date.</summary>
    private Check Holds(in PlannedTransition entry, LayerRun run)
    {
        var t = entry.Transition;
        var conditions = t.conditions;
        if (!ReferenceEquals(entry.From, conditions) || entry.Conditions.Length != conditions.Count) return Check.Stale;
        // A transition with no condition waits for its exit time.
        var exitTime = t.hasExitTime || entry.Conditions.Length == 0;
        if (exitTime && run.Time / run.Clip.length < t.exitTime) return Check.NoneHolds;
        for (var j = 0; j < entry.Conditions.Length; j++)
        {
            ref readonly var c = ref entry.Conditions[j];
            var live = conditions[j];
            if (!ReferenceEquals(c.Condition, live) || !ReferenceEquals(c.Name, live.parameter) || !ReferenceEquals(c.Mode, live.mode)) return Check.Stale;
            if (ParameterAt(c.Slot, c.Name) is not { } p) return Check.NoneHolds;
            var threshold = live.threshold;
            var ok = c.Test switch
            {
                ConditionTest.If => p.Value != 0,
                ConditionTest.IfNot => p.Value == 0,
                ConditionTest.Greater => p.Value > threshold,
                ConditionTest.Less => p.Value < threshold,
                ConditionTest.Equals => p.Value == threshold,
                ConditionTest.NotEqual => p.Value != threshold,
                _ => false,
            };
            if (!ok) return Check.NoneHolds;
        }
        return Check.Taken;
    }

    /// <summary>
    /// This animator's parameter at a place of the controller's parameter list; by its name when the list has
    /// changed there since this animator was bound.
    /// </summary>
    private Parameter? ParameterAt(int slot, string? name)
    {
        if (slot < 0) return null;
        if (slot < _slots.Length && string.Equals(_slotNames[slot], name, StringComparison.Ordinal)) return _slots[slot];
        return Parameters.TryGetValue(name ?? "", out var p) ? p : null;
    }

    private void Take(LayerRun run, AnimatorStateTransition t)
    {
        var dest = run.Layer.FindState(t.to);
        if (dest == null)
        {
            Debug.LogWarning($"Animator: transition to a missing state {t.to} ({gameObject.name})");
            return;
        }
        foreach (var c in t.conditions)
            if (Parameters.TryGetValue(c.parameter ?? "", out var p) && p.Type == AnimatorControllerParameterType.Trigger) p.Value = 0;
        Enter(run, dest, t.offset);
    }

    // ---- events ----

    /// <summary>
    /// The receivers and the argument of each event being sent, one pair for each send within a send (an
    /// event whose receiver plays a clip that sends one at once), kept so that sending makes no garbage.
    /// </summary>
    private static readonly List<(List<MonoBehaviour> receivers, object?[] arg)> s_sendBuffers = new();
    private static int s_sendDepth;

    private void Send(AnimationEvent e)
    {
        if (string.IsNullOrEmpty(e.functionName)) return;
        var depth = s_sendDepth++;
        if (depth == s_sendBuffers.Count) s_sendBuffers.Add((new List<MonoBehaviour>(), new object?[1]));
        var (receivers, arg) = s_sendBuffers[depth];
        var sent = false;
        try
        {
            // The behaviours on the object as the event starts: what a receiver adds or removes counts from the next event.
            var comps = gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (!comps[i].IsDestroyed && comps[i] is MonoBehaviour mb) receivers.Add(mb);
            foreach (var c in receivers)
            {
                if (c.IsDestroyed || !c.enabled) continue;
                var (m, kind) = Receiver(c.GetType(), e.functionName);
                if (m == null) continue;
                sent = true;
                arg[0] = kind switch
                {
                    1 => e,
                    2 => e.BoxedInt(),
                    3 => e.BoxedFloat(),
                    4 => e.stringParameter,
                    _ => null,
                };
                try { m.Invoke(c, kind == 0 ? null : arg); }
                catch (TargetInvocationException ex) { Debug.LogException(ex.InnerException ?? ex); }
            }
        }
        finally
        {
            receivers.Clear();
            arg[0] = null;
            s_sendDepth = depth;
        }
        if (!sent && s_missingReceivers.Add((gameObject.name, e.functionName)))
            Debug.LogWarning($"AnimationEvent '{e.functionName}' on '{gameObject.name}' has no receiver");
    }

    private static (MethodInfo?, int) Receiver(Type type, string name)
    {
        lock (s_receivers)
        {
            if (s_receivers.TryGetValue((type, name), out var known)) return known;
            var found = FindReceiver(type, name);
            s_receivers[(type, name)] = found;
            return found;
        }
    }

    /// <summary>
    /// The receiving method of that name and its argument kind, looked up once per type and name (kept
    /// apart from <see cref="Receiver"/>, so that a known receiver's lookup makes no closure for the search).
    /// </summary>
    private static (MethodInfo?, int) FindReceiver(Type type, string name)
    {
        (MethodInfo?, int) found = (null, 0);
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var m in type.GetMethods(flags).Where(m => m.Name == name && !m.IsGenericMethodDefinition))
        {
            var ps = m.GetParameters();
            var kind = ps.Length == 0 ? 0
                : ps.Length > 1 ? -1
                : ps[0].ParameterType == typeof(AnimationEvent) ? 1
                : ps[0].ParameterType == typeof(int) ? 2
                : ps[0].ParameterType == typeof(float) ? 3
                : ps[0].ParameterType == typeof(string) ? 4 : -1;
            if (kind < 0) continue;
            if (found.Item1 == null || kind > 0) found = (m, kind);
        }
        return found;
    }

    // ---- pictures ----

    private void ShowFrame()
    {
        if (_controller == null || IsDestroyed) return;
        var runs = Runs;
        LayerRun? driving = null;
        for (var i = runs.Length - 1; i >= 0; i--)
            if (runs[i].State != null && runs[i].Clip.frames > 0 && (i == 0 || runs[i].Weight > 0)) { driving = runs[i]; break; }
        if (driving == null) return;
        var (frames, flip) = FramesOf(driving.Clip);
        var index = driving.Clip.FrameAt(driving.Time);
        if (index < 0 || index >= frames.Length || frames[index] is not { } sprite) return;
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null)
        {
            sr.sprite = sprite;
            sr.flipX = flip;
            return;
        }
        if (GetComponent<UI.Image>() is { } image) image.sprite = sprite;
    }

    /// <summary>The key and pictures this animator looked up last, while no sheet has been added since.</summary>
    [NotCloned] private (string sheet, string sprite, string facing, int frames) _lastFramesKey;
    [NotCloned] private (Sprite?[] frames, bool flip) _lastFrames;
    [NotCloned] private int _lastFramesVersion = -1;
    private static int s_framesVersion;

    private (Sprite?[] frames, bool flip) FramesOf(AnimationClip clip)
    {
        var sheet = string.IsNullOrEmpty(spriteSheet) ? _controller?.sheet ?? "" : spriteSheet;
        // A frame usually asks for what the last one did: the same texts, so no lookup by name.
        if (_lastFramesVersion == s_framesVersion && ReferenceEquals(_lastFramesKey.sheet, sheet) && ReferenceEquals(_lastFramesKey.sprite, clip.spriteName)
            && ReferenceEquals(_lastFramesKey.facing, _facing) && _lastFramesKey.frames == clip.frames)
            return _lastFrames;
        var key = (sheet, clip.spriteName, _facing, clip.frames);
        if (!s_frames.TryGetValue(key, out var result))
        {
            result = LookUpFrames(clip, sheet, _facing, report: true);
            s_frames[key] = result;
            LookUpAhead(sheet);
        }
        _lastFramesKey = key;
        _lastFrames = result;
        _lastFramesVersion = s_framesVersion;
        return result;
    }

    /// <summary>The facings animators have been turned to, in the order first met.</summary>
    private static readonly List<string> s_facingsSeen = new();

    /// <summary>
    /// At a sheet's first lookup of a clip in a facing, the pictures of every clip of the controller in every facing
    /// met so far are looked up too (those found are kept): the next customer of that look turning or changing its
    /// act then finds them kept instead of looking them up in a frame of play.
    /// </summary>
    private void LookUpAhead(string sheet)
    {
        if (_controller == null) return;
        foreach (var clip in _controller.clips)
        {
            if (clip.frames <= 0) continue;
            foreach (var facing in s_facingsSeen)
            {
                var key = (sheet, clip.spriteName, facing, clip.frames);
                if (s_frames.ContainsKey(key)) continue;
                var found = LookUpFrames(clip, sheet, facing, report: false);
                if (found.frames.Length > 0) s_frames[key] = found;
            }
        }
    }

    /// <summary>
    /// Finds a clip's pictures in the sheet for a facing (its mirror, or no facing, failing that); reports pictures
    /// not found when asked.
    /// </summary>
    private static (Sprite?[] frames, bool flip) LookUpFrames(AnimationClip clip, string sheet, string facing, bool report)
    {
        var sprites = SheetSprites(sheet);
        (Sprite?[], bool) result = (Array.Empty<Sprite?>(), false);
        // Names are put together in a buffer and looked up as characters: the kept frames are all this makes.
        var byName = sprites.GetAlternateLookup<ReadOnlySpan<char>>();
        Span<char> buffer = stackalloc char[256];
        if (clip.frames > 0)
        {
            if (facing.Length > 0 && TryFrames(byName, buffer, clip, facing, out var found)) result = (found, false);
            else if (facing.Length > 0 && Mirror(facing) is { } m && TryFrames(byName, buffer, clip, m, out found)) result = (found, true);
            else if (TryFrames(byName, buffer, clip, "", out found)) result = (found, false);
        }
        // With no sheet named there are no pictures to find: nothing to report. Nor when the animator has not
        // been turned yet and the sheet draws the clip in facings only: it shows them once it is turned.
        if (report && result.Item1.Length == 0 && sheet.Length > 0 && !(facing.Length == 0 && HasFacings(sprites, clip.spriteName))
            && s_missingLogged.Add(sheet + "@" + clip.spriteName + "_" + facing))
            Debug.LogWarning($"animator pictures not found: {sheet}@{clip.spriteName}_{(facing.Length > 0 ? facing + "_" : "")}0");
        return result;
    }

    /// <summary>Whether a sheet has pictures of a clip in some facing (<c>sprite_facing_i</c>).</summary>
    private static bool HasFacings(Dictionary<string, Sprite> sprites, string spriteName)
    {
        foreach (var name in sprites.Keys)
            if (name.Length > spriteName.Length + 1 && name.StartsWith(spriteName, StringComparison.Ordinal) && name[spriteName.Length] == '_'
                && !char.IsAsciiDigit(name[spriteName.Length + 1]))
                return true;
        return false;
    }

    /// <summary>
    /// The clip's pictures in one facing ("" for none), named <c>sprite_facing_i</c> (<c>sprite_i</c> without a
    /// facing), when the sheet has its first; a missing later one is left empty.
    /// </summary>
    private static bool TryFrames(Dictionary<string, Sprite>.AlternateLookup<ReadOnlySpan<char>> byName, Span<char> buffer,
        AnimationClip clip, string facing, out Sprite?[] frames)
    {
        frames = Array.Empty<Sprite?>();
        if (!byName.TryGetValue(FrameName(buffer, clip.spriteName, facing, 0), out var first)) return false;
        frames = new Sprite?[clip.frames];
        frames[0] = first;
        for (var i = 1; i < frames.Length; i++)
            frames[i] = byName.TryGetValue(FrameName(buffer, clip.spriteName, facing, i), out var s) ? s : null;
        return true;
    }

    /// <summary>A frame's picture name, written into <paramref name="buffer"/> (made as a string only when too long for it).</summary>
    private static ReadOnlySpan<char> FrameName(Span<char> buffer, string sprite, string facing, int index)
    {
        if (facing.Length > 0 ? buffer.TryWrite($"{sprite}_{facing}_{index}", out var n) : buffer.TryWrite($"{sprite}_{index}", out n))
            return buffer[..n];
        return facing.Length > 0 ? $"{sprite}_{facing}_{index}" : $"{sprite}_{index}";
    }

    /// <summary>The mirror image of a facing, when it has one.</summary>
    public static string? Mirror(string facing) => facing switch
    {
        "left" => "right", "right" => "left",
        "leftUp" => "rightUp", "rightUp" => "leftUp",
        "leftDown" => "rightDown", "rightDown" => "leftDown",
        _ => null,
    };

    /// <summary>Makes pictures made in code (not read from a file) a sheet animators can name.</summary>
    public static void AddSpriteSheet(string sheet, IEnumerable<Sprite> sprites)
    {
        var map = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var s in sprites) map.TryAdd(s.name, s);
        s_sheets[sheet ?? ""] = map;
        s_frames.Clear();
        s_plans.Clear();
        s_framesVersion++;
    }

    /// <summary>
    /// Loads a sprite sheet's pictures ahead of the first animator that plays them, so that their
    /// texture is read in the background meanwhile instead of when they are first drawn. Its textures
    /// are kept on the GPU while nobody draws them: those who play the sheet come and go (a shop's
    /// customers), and the next one must not wait for it to be read again.
    /// </summary>
    public static void PreloadSheet(string sheet)
    {
        foreach (var sprite in SheetSprites(sheet).Values)
            if (sprite.texture is { } texture) texture.KeptWhileIdle = true;
    }

    private static Dictionary<string, Sprite> SheetSprites(string sheet)
    {
        if (s_sheets.TryGetValue(sheet, out var known)) return known;
        var map = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        if (sheet.Length > 0)
            foreach (var s in Resources.LoadAll<Sprite>(sheet))
                map.TryAdd(s.name, s);
        s_sheets[sheet] = map;
        return map;
    }
}
