namespace Game.Customers;

/// <summary>
/// A person's expression bubbles and the progress bar over its head. This holder keeps the last
/// expression asked for and runs the bar over its seconds; the pictures are drawn by the display side.
/// </summary>
public class ExpressionController
{
    public readonly NpcController owner;

    public ExpressionController(NpcController owner) => this.owner = owner;

    /// <summary>The last expression shown ("xiao", "dianzan", "ku", "shengqi", "shengqi2").</summary>
    public string? lastExpression;

    private SliderSelf? bar;
    private float barSeconds;
    private float barTime;
    private bool barPaused;

    /// <summary>Shows an expression with a chance in percent.</summary>
    public void CreatExpression(string name, int chance)
    {
        if (RandomSource.Range(0, 100) >= chance) return;
        lastExpression = name;
        owner.npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.Expression, name);
    }

    /// <summary>Runs the progress bar over some seconds.</summary>
    public void CreatFull(SliderSelf slider, float seconds)
    {
        bar = slider;
        barSeconds = Math.Max(0.01f, seconds);
        barTime = 0;
        barPaused = false;
        slider.value = 0;
        var host = owner.NpcView;
        if (host != null) host.OnBarTick = Tick;
    }

    private void Tick(float dt)
    {
        if (bar == null || barPaused) return;
        barTime += dt;
        bar.value = Math.Min(1f, barTime / barSeconds);
        var v = owner.NpcView;
        if (v == null) return;
        var t = bar.transform;
        t.position = v.CachedTransform.position + Vector3.up * 1.9f;
        t.localPosition = new Vector3(t.localPosition.x, t.localPosition.y, 0);
    }

    public void PauseFull(bool paused) => barPaused = paused;

    /// <summary>Forgets the bar and gives its widget back.</summary>
    public void ReleaseFull()
    {
        if (bar != null && bar) PoolManager.Instance.Release(bar.gameObject);
        bar = null;
        var host = owner.NpcView;
        if (host != null) host.OnBarTick = null;
    }
}
