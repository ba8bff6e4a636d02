namespace Game.Customers;

/// <summary>
/// Turns a customer's wish to show a face into an expression bubble; an angry face also raises a bad
/// opinion. It also places the progress bar over the customer.
/// </summary>
public class ExpressionController
{
    /// <summary>The face that counts as a bad opinion.</summary>
    public const string AngryFace = "shengqi";
    /// <summary>The bar stands this far above the customer's feet.</summary>
    public const float BarHeight = 1f;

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

    public ExpressionController(NpcController controller)
    {
        npcController = controller;
        m_Fsm = new StateMachine<NpcController>(controller);
        m_Fsm.SetCurrentState(expressionState);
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

    /// <summary>A progress bar one unit above the customer, unless it already has one.</summary>
    public void CreatFull(double endTime)
    {
        if (npcController.fullBar != null) return;
        var view = npcController.NpcView;
        var world = MapManager.Instance.worldController;
        if (view == null || world == null) return;
        var bar = world.CreatFull(view.transform.position + Vector3.up * BarHeight);
        if (bar == null) return;
        npcController.fullBar = bar;
        npcController.fullEndTime = endTime;
    }

    public void AddExpressionH(EexpressionH wish) => expressionHs.Add(wish);

    public StateMachine<NpcController> GetFSM() => m_Fsm;
}
