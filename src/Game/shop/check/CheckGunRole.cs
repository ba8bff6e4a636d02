using System.Globalization;
using Game.Customers;

namespace Game.Shop;

/// <summary>
/// The customer on the check screen's model stage: a copy of the customer's model standing on the
/// stage's own layer, far from the shop, filmed by the stage camera. It faces the player and turns
/// away on the named event "RoteRole".
/// </summary>
public class CheckGunRole : MonoBehaviour
{
    /// <summary>The object layer of the model stage; only the stage camera draws it.</summary>
    public const int StageLayer = 21;
    public const string TurnEvent = "RoteRole";

    /// <summary>Where the model stands (a child of the stage).</summary>
    public Transform? rolePos;
    /// <summary>The camera that draws the stage into the screen's picture.</summary>
    public Camera? stageCamera;

    private GameObject? model;
    private Animator? animator;

    protected override void Awake()
    {
        Global.Inst?.GameEvent?.AddEvent(TurnEvent, Rote);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent?.RemoveEvent(TurnEvent, Rote);
    }

    /// <summary>Builds the model of a customer kind (the first model when it has none), facing the player.</summary>
    public void CreatRole(int modelId)
    {
        if (model != null) Destroy(model);
        var key = modelId.ToString(CultureInfo.InvariantCulture);
        if (!RoleTemplates.EnsureModel(key)) RoleTemplates.EnsureModel("1");
        var template = Resources.Load<GameObject>(NpcView.ModelFolder + key) ?? Resources.Load<GameObject>(NpcView.ModelFolder + "1");
        if (template == null) return;
        model = Instantiate(template, rolePos != null ? rolePos : transform);
        model.transform.localPosition = Vector3.zero;
        BaseTools.setLayerLoop(model, StageLayer);
        animator = model.GetComponentInChildren<Animator>(true);
        if (animator != null) animator.facing = "down";
    }

    /// <summary>The customer turns aside and walks off.</summary>
    public void Rote(object[] args)
    {
        if (animator == null) return;
        animator.facing = "left";
        animator.SetBool("IsWalk", true);
    }

    /// <summary>The facing the model shows now (empty without a model).</summary>
    public string Facing => animator != null ? animator.facing : "";
}
