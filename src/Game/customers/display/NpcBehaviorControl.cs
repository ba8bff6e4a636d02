namespace Game.Customers;

/// <summary>
/// Makes and releases the head-bubble widgets of every person: pooled effects of the world canvas,
/// listed in the world scene's effect list under their names while they are out.
/// </summary>
public class NpcBehaviorControl : BaseSingle<NpcBehaviorControl>
{
    /// <summary>The bubble kinds (values are stored by the people's states).</summary>
    public enum E_Behavior
    {
        NoBehavior = 0,
        DeptTime = 1,
        GunBehavior = 2,
        Sigh = 3,
        RoleSlider = 4,
        OtherBehavior = 5,
        AddPeople = 6,
        Behavior = 7,
        XiaoDiTips = 8,
        MakeComplaints = 9,
        NotHotGun = 10,
        ClerkState = 11,
        Expression = 12,
    }

    /// <summary>The suffix a pooled copy carries after its template's name.</summary>
    public const string CloneSuffix = "(Clone)";

    /// <summary>The scale most bubbles are made at.</summary>
    public const float BubbleScale = 1.5f;


    /// <summary>Makes the widget of a kind; <c>NoBehavior</c> makes nothing.</summary>
    public void CreateBehavior(E_Behavior kind, out GameObject? widget)
    {
        widget = null;
        switch (kind)
        {
            case E_Behavior.NoBehavior:
                return;
            case E_Behavior.MakeComplaints:
                CreateBehavior(out widget, BubbleTemplates.MakeComplaints, true, false, null, go =>
                {
                    go.transform.localScale = Vector3.one;
                    go.transform.localEulerAngles = Vector3.zero;
                });
                return;
            case E_Behavior.Expression:
                CreateBehavior(out widget, BubbleTemplates.Expression, true, false, null, go =>
                {
                    go.transform.localScale = Vector3.zero;
                    go.transform.localEulerAngles = Vector3.zero;
                });
                return;
            default:
                CreateBehavior(out widget, BubbleTemplates.NameOf(kind), true, false, null,
                    go => go.transform.localScale = Vector3.one * BubbleScale);
                return;
        }
    }

    /// <summary>
    /// Takes the pooled effect of that name, under the world canvas when asked (or at its default place),
    /// runs the second callback and then the first, lists it in the world's effects and shows it opaque.
    /// </summary>
    public void CreateBehavior(out GameObject? widget, string name, bool onCanvas, bool flag,
        Action<GameObject>? call = null, Action<GameObject>? setUp = null)
    {
        var world = MapManager.Instance.worldController;
        var parent = onCanvas && world != null ? world.canvas : null;
        widget = GameSession.Current.Effects.GetEffect(name, parent);
        if (widget == null) return;
        setUp?.Invoke(widget);
        call?.Invoke(widget);
        world?.AddEffectDic(name, widget);
        var group = widget.GetOrAddComponent<CanvasGroup>();
        group.alpha = 1f;
    }

    /// <summary>Gives a widget back: its click state cleared, out of the world's effect list, opaque, back in its pool.</summary>
    public void DelBehavior(GameObject? widget)
    {
        if (widget == null) return;
        widget.GetComponent<BehaviorClick>()?.Init();
        // A timed effect of an earlier showing must not end the next user of this pooled widget.
        if (widget.GetComponent<EffectController>() is { } timed)
        {
            timed.StopCoroutine();
            timed.endCall = null;
        }
        var world = MapManager.Instance.worldController;
        var name = widget.name;
        if (world != null && name.Length >= CloneSuffix.Length) world.RemoveEffectDic(EffectNameOf(name), widget);
        if (widget.GetComponent<CanvasGroup>() is { } group) group.alpha = 1f;
        var pools = PoolManager.Instance;
        if (pools.poolByInstance.ContainsKey(widget.GetInstanceID())) pools.Release(widget);
        // A pooled widget its own timed effect already gave back is parked switched off; anything else is destroyed.
        else if (widget.activeSelf) EngineObject.Destroy(widget);
    }

    /// <summary>The effect names of widgets by their object names ("name(Clone)" gives "name"), cut once each: bubbles are given back all the time.</summary>
    private static readonly Dictionary<string, string> s_effectNames = new(StringComparer.Ordinal);

    private static string EffectNameOf(string objectName)
    {
        if (!s_effectNames.TryGetValue(objectName, out var name)) s_effectNames[objectName] = name = objectName[..^CloneSuffix.Length];
        return name;
    }

    /// <summary>Whether a widget is of the kind, told from its name; names not listed count as <c>AddPeople</c>.</summary>
    public bool IsBehavior(E_Behavior kind, GameObject? widget)
    {
        if (widget == null) return false;
        var found = widget.name switch
        {
            "expression(Clone)" => E_Behavior.Expression,
            "Behavior(Clone)" => E_Behavior.Behavior,
            "roleSlider(Clone)" => E_Behavior.RoleSlider,
            "gunBehavior(Clone)" => E_Behavior.GunBehavior,
            "DeptTime(Clone)" => E_Behavior.DeptTime,
            "otherBehavior(Clone)" => E_Behavior.OtherBehavior,
            "Sigh(Clone)" => E_Behavior.Sigh,
            _ => E_Behavior.AddPeople,
        };
        return found == kind;
    }

    public bool NotIsBehavior(E_Behavior kind, GameObject? widget) => widget == null || !IsBehavior(kind, widget);

    /// <summary>Marks the widget's request as touched (or not).</summary>
    public void ControlClick(GameObject? widget, bool touched)
    {
        var click = widget != null ? widget.GetComponent<BehaviorClick>() : null;
        if (click != null) click.isClick = touched;
    }

    /// <summary>Sets the fill of the image on the widget's first child.</summary>
    public void ControlImgFillAmount(GameObject? widget, float value)
    {
        if (widget == null || widget.transform.childCount == 0) return;
        var image = widget.transform.GetChild(0).GetComponent<Image>();
        if (image != null) image.fillAmount = value;
    }

    public SighController? ControlSighController(GameObject? widget) => widget != null ? widget.GetComponent<SighController>() : null;
}
