using OwnFramework.UI;

namespace Game.Tutorial;

/// <summary>
/// A widget that lists where a currency comes from and that the guide's reputation step closes: the
/// guide points at its close button, and the step's event closes it.
/// </summary>
public abstract class ReputationGuideWidget : BaseUIWidget
{
    /// <summary>The button the guide points at.</summary>
    protected abstract Button? GuideCloseButton { get; }

    protected override void Start()
    {
        base.Start();
        if (GuideCloseButton != null) GuideModel.Instance.ResetTf(EGuideEvent.ClickCloseReputation, GuideCloseButton.transform);
        Global.Inst?.GameEvent?.AddEvent(nameof(EGuideEvent.ClickCloseReputation), OnGuideClose);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent?.RemoveEvent(nameof(EGuideEvent.ClickCloseReputation), OnGuideClose);
        base.OnDestroy();
    }

    private void OnGuideClose(object[] args) => Close();
}
