using OwnFramework.UI;

namespace Game.Minigames;

/// <summary>The bounce toy "BounceToyView": a developer's toy, opened from the developer console only.</summary>
public class BounceToyController : BaseUIController
{
    public BounceToyController() : base("BounceToyView") { }

    /// <summary>The field while the screen is open.</summary>
    public BounceToyStage? stage;

    public BounceToyView? view => UIView as BounceToyView;

    public BounceToyView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<BounceToyController>();
        return view;
    }

    /// <summary>Lays a fresh field far below the shop.</summary>
    public BounceToyStage? BuildStage()
    {
        RemoveStage();
        var template = Resources.Load<GameObject>(BounceToyTemplates.StagePath);
        if (template == null) return null;
        var go = EngineObject.Instantiate(template);
        go.transform.position = BounceToyTemplates.StageAt;
        stage = go.GetComponent<BounceToyStage>();
        if (stage?.ball != null) stage.ballStart = stage.ball.transform.position;
        return stage;
    }

    public void RemoveStage()
    {
        if (stage != null) EngineObject.Destroy(stage.gameObject);
        stage = null;
    }
}
