namespace Game.Services;

/// <summary>What the test ad window pays when it is watched to the end.</summary>
public class ADVideoModel : Game.UI.BaseModel
{
    public Action? onSuccess;
    public Action? onFail;
    public string placement = "";
    public bool useSkipTicket = true;
    public bool playFireworks;
    public bool mutedByWindow;

    /// <summary>
    /// The ad was watched: after the tutorial a held ticket is offered instead, and with the ad SDK on
    /// nothing more happens; otherwise the daily task counts and the reward runs.
    /// </summary>
    public void Settle()
    {
        var player = Player.Instance;
        if (player.guideFinish && useSkipTicket && player.ADFreeJumpCout > 0)
        {
            WindowAdUIView.Open(placement, onSuccess, onFail, playFireworks, 1);
            return;
        }
        if (player.guideFinish && GameManager.Instance != null && GameManager.Instance.isUseSDK) return;
        TaskUIModel.SendEvent(DailyTaskType.观看广告, 1);
        onSuccess?.Invoke();
    }
}
