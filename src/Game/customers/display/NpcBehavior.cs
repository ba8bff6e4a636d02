namespace Game.Customers;

/// <summary>
/// The head bubbles of one person, kept in priority layers. At most one bubble shows at a time: a
/// persistent bubble replaces all others, a passing one hides them until it is deleted, which brings
/// back the first persistent bubble still filed. The active bubble follows the head every physics step.
/// </summary>
public class NpcBehavior
{
    public readonly NpcBehaviorControl behaviorControl;
    /// <summary>The person's controller.</summary>
    public readonly NpcController controller;
    /// <summary>Bubbles are filed by priority, 0 to 2.</summary>
    private const int Priorities = 3;
    /// <summary>The bubbles a layer holds at most at a time as a shop is played (more still fit).</summary>
    private const int LayerRoom = 4;
    /// <summary>The bubbles of each layer, in the order they were filed.</summary>
    public readonly Dictionary<int, List<BaseBehavior>> layerDic = new(Priorities);
    /// <summary>Layers whose last shown bubble stays where it was placed.</summary>
    public readonly Dictionary<int, bool> notFollowDic = new(Priorities);
    /// <summary>
    /// The lists of layers not in use, for the layers filed next: a list for each priority is made with the
    /// holder and handed back when it is used again, so a person's first bubbles and a renewed person's make nothing.
    /// </summary>
    private readonly Stack<List<BaseBehavior>> spareLayers = new(Priorities);
    private readonly CallBack fixedUpdate;
    /// <summary>The bubble last asked for.</summary>
    public BaseBehavior? curBehavior;
    /// <summary>The bubble last shown, the one that follows the head.</summary>
    public BaseBehavior? activeBehavior;
    /// <summary>The kind of the last widget made.</summary>
    public NpcBehaviorControl.E_Behavior curBehaviorType = NpcBehaviorControl.E_Behavior.NoBehavior;
    /// <summary>One bubble object of each kind.</summary>
    public readonly Dictionary<NpcBehaviorControl.E_Behavior, BaseBehavior> stateDic = new();

    /// <summary>The bubble control (the same as <see cref="behaviorControl"/>).</summary>
    public NpcBehaviorControl control => behaviorControl;
    /// <summary>The person's controller (the same as <see cref="controller"/>).</summary>
    public NpcController owner => controller;

    /// <summary>The arguments the current bubble was asked with.</summary>
    public object[] curArgs { get; private set; } = Array.Empty<object>();

    /// <summary>Whether a bubble shows now.</summary>
    public bool HasBubble
    {
        get
        {
            foreach (var (_, layer) in layerDic)
                foreach (var bubble in layer)
                    if (bubble.eHand == EHand.Active && bubble.behaviorObj != null) return true;
            return false;
        }
    }

    /// <summary>The try-gun request has been touched (its widget's touched flag).</summary>
    public bool requestClicked
    {
        get => GetTypeBehaviorObj(NpcBehaviorControl.E_Behavior.Behavior) is { } widget && widget.GetComponent<BehaviorClick>() is { isClick: true };
        set => behaviorControl.ControlClick(GetTypeBehaviorObj(NpcBehaviorControl.E_Behavior.Behavior), value);
    }

    public NpcBehavior(NpcController controller)
    {
        behaviorControl = NpcBehaviorControl.Instance;
        this.controller = controller;
        fixedUpdate = FixedUpdate;
        for (var i = 0; i < Priorities; i++) spareLayers.Push(new List<BaseBehavior>(LayerRoom));
        InitStateControl();
        InitState(NpcBehaviorControl.E_Behavior.NoBehavior);
        var view = controller.NpcView;
        if (view != null) view.OnFixedUpdate += fixedUpdate;
    }

    /// <summary>
    /// Back as made, for the person's controller used again on its next person (already set): no bubble
    /// filed, asked for or shown; the bubbles follow the new person's head.
    /// </summary>
    public void Renew()
    {
        foreach (var (_, layer) in layerDic)
        {
            layer.Clear();
            spareLayers.Push(layer);
        }
        layerDic.Clear();
        notFollowDic.Clear();
        activeBehavior = null;
        curBehavior = null;
        curBehaviorType = NpcBehaviorControl.E_Behavior.NoBehavior;
        curArgs = Array.Empty<object>();
        _walkLayers.Clear();
        _walkBubbles.Clear();
        _walking = false;
        // Walked as pairs: asking for the values the first time would make their collection.
        foreach (var (_, bubble) in stateDic) bubble.Renew();
        InitState(NpcBehaviorControl.E_Behavior.NoBehavior);
        var view = controller.NpcView;
        if (view != null) view.OnFixedUpdate += fixedUpdate;
    }

    /// <summary>Fills the kind table, one bubble object of each kind.</summary>
    public void InitStateControl()
    {
        foreach (var bubble in new BaseBehavior[]
        {
            new NoBehavior(), new DeptTimeBehavior(), new GunBehavior(), new SignBehavior(), new RoleSlider(),
            new OtherBehavior(), new MusicBehavior(), new NBehavior(), new XiaoDiTimeView(), new MakeComplaintsBehavior(),
            new NotHotGun(), new ClerkStateBehavior(), new ExpressionBehavior(),
        })
            stateDic[bubble.Kind] = bubble;
    }

    /// <summary>The point bubbles are placed over: the person's head anchor, or nothing once the person is gone.</summary>
    public Vector3? HeadPoint
    {
        get
        {
            var view = controller.NpcView;
            return view != null ? view.HeadPoint : null;
        }
    }

    // The arguments of a bubble asked for with a yes or no, made once: bubbles change all the time, and an
    // array with a boxed flag for each would be garbage. Bubbles only read their arguments.
    private static readonly object[] s_yes = { true }, s_no = { false };

    /// <summary>Shows a bubble kind with a yes-or-no argument (see <see cref="ChangeState(NpcBehaviorControl.E_Behavior, object[])"/>).</summary>
    public void ChangeState(NpcBehaviorControl.E_Behavior kind, bool flag) => ChangeState(kind, flag ? s_yes : s_no);

    /// <summary>
    /// Shows a bubble kind with a text argument (a face's name, a complaint): the arguments of a text are made
    /// once and shared, as the texts come from the tables; past <see cref="KeptTexts"/> texts each call makes its own.
    /// </summary>
    public void ChangeState(NpcBehaviorControl.E_Behavior kind, string? text)
    {
        if (text == null)
        {
            ChangeState(kind, new object[] { null! });
            return;
        }
        if (!s_textArgs.TryGetValue(text, out var args))
        {
            args = new object[] { text };
            if (s_textArgs.Count < KeptTexts) s_textArgs[text] = args;
        }
        ChangeState(kind, args);
    }

    private const int KeptTexts = 256;
    private static readonly Dictionary<string, object[]> s_textArgs = new(StringComparer.Ordinal);

    /// <summary>Shows a bubble kind: the one way a person asks for a bubble.</summary>
    public void ChangeState(NpcBehaviorControl.E_Behavior kind, params object[] args)
    {
        if (!stateDic.TryGetValue(kind, out var bubble)) return;
        ClearAllBehaviorExcept(kind);
        curArgs = args ?? Array.Empty<object>();
        bubble.View(this);
        bubble.Control(this, args ?? Array.Empty<object>());
        curBehavior = bubble;
    }

    /// <summary>Makes the kind's widget and files its bubble in its layer.</summary>
    public void ChangeBehavior(NpcBehaviorControl.E_Behavior kind)
    {
        if (!stateDic.TryGetValue(kind, out var bubble)) return;
        if (!layerDic.TryGetValue(bubble.Priority, out var layer))
        {
            layer = spareLayers.Count > 0 ? spareLayers.Pop() : new List<BaseBehavior>();
            layerDic[bubble.Priority] = layer;
        }
        // A bubble shown again gets a fresh widget; the old one goes back to the pool instead of staying
        // hidden on the canvas.
        if (bubble.behaviorObj != null) behaviorControl.DelBehavior(bubble.behaviorObj);
        behaviorControl.CreateBehavior(kind, out var widget);
        curBehaviorType = kind;
        bubble.behaviorObj = widget;
        if (layer.Contains(bubble)) return;
        if (kind == NpcBehaviorControl.E_Behavior.Expression && layer.Count > 0)
        {
            // The expression takes the layer's first place; the bubble it displaces is not filed any more,
            // so its widget is released rather than left behind.
            var displaced = layer[0];
            layer[0] = bubble;
            if (displaced != bubble && !layer.Contains(displaced)) DelBehaviorObj(displaced);
        }
        else layer.Add(bubble);
    }

    /// <summary>Deletes one bubble when it is filed: its widget released, out of its layer.</summary>
    public void DelBehavior(BaseBehavior? bubble)
    {
        if (bubble == null) return;
        if (!layerDic.TryGetValue(bubble.Priority, out var layer) || !layer.Contains(bubble)) return;
        DelBehaviorObj(bubble);
        layer.Remove(bubble);
        if (activeBehavior == bubble) activeBehavior = null;
    }

    /// <summary>Deletes the kind's bubble, then shows again the first persistent bubble still filed.</summary>
    public void DelBehavior(NpcBehaviorControl.E_Behavior kind)
    {
        if (!stateDic.TryGetValue(kind, out var bubble)) return;
        DelBehavior(bubble);
        foreach (var (_, layer) in layerDic)
            foreach (var filed in layer)
            {
                if (!filed.isProtracted) continue;
                filed.eHand = EHand.Active;
                filed.SetFollow(this);
                return;
            }
    }

    /// <summary>Deletes the top bubble.</summary>
    public void DelBehavior() => DelBehavior(MaxLayer());

    /// <summary>Deletes every bubble of every layer.</summary>
    public void ClearAllBehavior() => ClearEvery(delete: true);

    /// <summary>
    /// Makes room for a new kind: a persistent kind deletes every bubble; a passing one only hides them.
    /// </summary>
    public void ClearAllBehaviorExcept(NpcBehaviorControl.E_Behavior kind)
    {
        if (!stateDic.TryGetValue(kind, out var incoming)) return;
        ClearEvery(delete: incoming.isProtracted);
    }

    /// <summary>Deletes or hides every bubble, layer by layer, walking copies (a deleted bubble leaves its layer).</summary>
    private void ClearEvery(bool delete)
    {
        if (layerDic.Count == 0) return;
        var layers = TakeWalk(out var bubbles);
        try
        {
            // Walked as pairs: asking for the values the first time would make their collection.
            foreach (var (_, layer) in layerDic) layers.Add(layer);
            foreach (var layer in layers)
            {
                bubbles.Clear();
                bubbles.AddRange(layer);
                foreach (var bubble in bubbles)
                {
                    if (delete) DelBehavior(bubble);
                    else bubble.eHand = EHand.Hide;
                }
            }
        }
        finally { GiveBackWalk(layers, bubbles); }
    }

    // The copies a clearing walks (the layers, then each layer's bubbles), kept from one clearing to the next:
    // bubbles are cleared on most of a customer's steps. A clearing set off while another walks its copies
    // gets copies of its own.
    private readonly List<List<BaseBehavior>> _walkLayers = new(Priorities);
    private readonly List<BaseBehavior> _walkBubbles = new(LayerRoom);
    private bool _walking;

    private List<List<BaseBehavior>> TakeWalk(out List<BaseBehavior> bubbles)
    {
        if (_walking)
        {
            bubbles = new List<BaseBehavior>();
            return new List<List<BaseBehavior>>();
        }
        _walking = true;
        bubbles = _walkBubbles;
        return _walkLayers;
    }

    private void GiveBackWalk(List<List<BaseBehavior>> layers, List<BaseBehavior> bubbles)
    {
        layers.Clear();
        bubbles.Clear();
        if (ReferenceEquals(layers, _walkLayers)) _walking = false;
    }

    /// <summary>In the highest layer, the first bubble shown; nothing when none is.</summary>
    public BaseBehavior? MaxLayer()
    {
        if (layerDic.Count == 0) return null;
        var top = int.MinValue;
        foreach (var (key, _) in layerDic) top = Math.Max(top, key);
        foreach (var bubble in layerDic[top])
            if (bubble.eHand == EHand.Active) return bubble;
        return null;
    }

    public GameObject? GetTypeBehaviorObj(NpcBehaviorControl.E_Behavior kind)
    {
        if (!stateDic.TryGetValue(kind, out var bubble)) return null;
        return layerDic.TryGetValue(bubble.Priority, out var layer) && layer.Contains(bubble) ? bubble.behaviorObj : null;
    }

    public bool HasBehaviorObj(NpcBehaviorControl.E_Behavior kind) => stateDic.TryGetValue(kind, out var b) && b.behaviorObj != null;

    /// <summary>The widget of the first bubble of layer 1.</summary>
    public GameObject? behavior
    {
        get => layerDic.TryGetValue(1, out var layer) && layer.Count > 0 ? layer[0].behaviorObj : null;
        set
        {
            if (layerDic.TryGetValue(1, out var layer) && layer.Count > 0) layer[0].behaviorObj = value;
        }
    }

    /// <summary>Releases a bubble's widget and forgets it.</summary>
    public void DelBehaviorObj(BaseBehavior bubble)
    {
        bubble.eHand = EHand.Des;
        behaviorControl.DelBehavior(bubble.behaviorObj);
        bubble.behaviorObj = null;
    }

    /// <summary>Makes a kind the current bubble without showing it.</summary>
    public void InitState(NpcBehaviorControl.E_Behavior kind)
    {
        if (stateDic.TryGetValue(kind, out var bubble)) curBehavior = bubble;
    }

    public void SetPosition(BaseBehavior bubble) => bubble.SetPosition();

    /// <summary>All bubbles filed now, layer by layer (for the people's states and the tests).</summary>
    public IEnumerable<BaseBehavior> Filed => layerDic.OrderBy(p => p.Key).SelectMany(p => p.Value);

    private void FixedUpdate()
    {
        if (controller.NpcView == null || layerDic.Count == 0) return;
        var active = activeBehavior;
        if (active == null || !active.IsFollow || active.eHand != EHand.Active) return;
        active.SetPosition();
    }
}
