using Game.Tutorial;

namespace Game.Core;

// Developer commands of the tutorial: play any authored step, start a guide graph.
public partial class LogHelper
{
    private void AddGuideCommands(DebugConsole console)
    {
        console.AddCommand<int>("guide", "播放引导步骤 id", PlayGuideStep);
        console.AddCommand<string>("startguide", "启动引导图 名字", name => GameManager.Instance?.StartGuide(name));
    }

    /// <summary>Shows one step of the table, whatever the tutorial's state; a missing step is said so.</summary>
    private static void PlayGuideStep(int id)
    {
        var guide = Screens.GetController<GuideController>();
        if (guide?.stateConfig?.GetDataById(id) == null)
        {
            Debug.LogWarning("guide: no step " + id);
            return;
        }
        guide.guideModel.curGuideId = id;
        guide.PlayGuide(id);
    }
}
