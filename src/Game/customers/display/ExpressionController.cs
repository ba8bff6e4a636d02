namespace Game.Customers;

/// <summary>
/// Turns a customer's wish to show a face into an expression bubble; an angry face also raises a bad
/// opinion. It also places the progress bar over the customer.
/// </summary>
public class ExpressionController
{
    /// <summary>The face that counts as a bad opinion.</summary>
    public const string AngryFace = "shengqi";
    /// <summary>The bar's centre stands this far above the customer's feet: over the head, under the bubbles.</summary>
    public const float BarHeight = 1.85f;

    public readonly NpcController npcController;
    private readonly StateMachine<NpcController> m_Fsm;
    public readonly ExpressionState expressionState = new();
    public readonly ExpressionOrdinaryState expressionOrdinaryState = new();
    public readonly ExpressionClickState expressionClickState = new();
    public readonly ExpressionLastingState expressionLastingState = new();
    public readonly List<EexpressionH> expressionHs = new();
    public readonly List<EexpressionL> expressionLs = new();
    public EexpressionState eexpressionState;
    public string expressionText = "";

    private SliderSelf? bar;
    private float barSeconds;
    private float barTime;
    private bool barPaused;
    /// <summary>The bar's step, made with the controller: a customer runs a bar at every shot.</summary>
    private readonly Action<float> tick;

    /// <summary>The customer (the same as <see cref="npcController"/>).</summary>
    public NpcController owner => npcController;
    /// <summary>The last face asked for.</summary>
    public string? lastExpression => expressionOrdinaryState.expressionName is { Length: > 0 } name ? name : null;

    public ExpressionController(NpcController controller)
    {
        npcController = controller;
        tick = Tick;
        m_Fsm = new StateMachine<NpcController>(controller);
        m_Fsm.SetCurrentState(expressionState);
    }

    /// <summary>Back as made, for the customer's controller used again: no face asked for, no wishes, no bar.</summary>
    public void Renew()
    {
        m_Fsm.Clear();
        m_Fsm.SetCurrentState(expressionState);
        expressionOrdinaryState.Renew();
        expressionHs.Clear();
        expressionLs.Clear();
        eexpressionState = default;
        expressionText = "";
        bar = null;
        barSeconds = 0;
        barTime = 0;
        barPaused = false;
    }

    /// <summary>Shows the face with a chance in percent (1 to 100 drawn); "shengqi" also raises a bad opinion.</summary>
    public void CreatExpression(string name, int chance)
    {
        var r = RandomSource.Range(1, 101);
        if (chance < r) return;
        if (name == AngryFace) Global.Inst.GameEvent.DispatchEvent("AddBadAdvice");
        expressionOrdinaryState.expressionName = name;
        ChangeExpression();
    }

    /// <summary>Shows the stored face again: the ordinary state is left and entered anew.</summary>
    public void ChangeExpression() => m_Fsm.ChangeState(expressionOrdinaryState);

    /// <summary>Runs a progress bar over some seconds, following the customer; the controller asks the world for the bar.</summary>
    public void CreatFull(SliderSelf slider, float seconds)
    {
        bar = slider;
        barSeconds = Math.Max(0.01f, seconds);
        barTime = 0;
        barPaused = false;
        slider.value = 0;
        var host = npcController.NpcView;
        if (host != null) host.OnBarTick = tick;
    }

    private void Tick(float dt)
    {
        if (bar == null || barPaused) return;
        barTime += dt;
        bar.value = Math.Min(1f, barTime / barSeconds);
        var view = npcController.NpcView;
        if (view == null) return;
        var t = bar.transform;
        t.position = view.CachedTransform.position + Vector3.up * BarHeight;
        t.localPosition = new Vector3(t.localPosition.x, t.localPosition.y, 0);
    }

    public void PauseFull(bool paused) => barPaused = paused;

    /// <summary>Forgets the bar and gives its widget back.</summary>
    public void ReleaseFull()
    {
        if (bar != null && bar) PoolManager.Instance.Release(bar.gameObject);
        bar = null;
        var host = npcController.NpcView;
        if (host != null) host.OnBarTick = null;
    }

    public void AddExpressionH(EexpressionH wish) => expressionHs.Add(wish);

    public StateMachine<NpcController> GetFSM() => m_Fsm;
}
