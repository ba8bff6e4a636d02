/*
 * Holds an on/off state and keeps it in step with a check graphic, listeners and an optional
 * group. Clicks and the property setter both go through Set, which settles the state with the
 * group before fading the graphic and invoking listeners. Group membership follows activity:
 * enabling registers the toggle, disabling unregisters it.
 */
namespace Engine.UI;

/// <summary>
/// An on/off switch: a click flips <see cref="isOn"/>, the check graphic shows when on, and
/// <see cref="onValueChanged"/> hears every change. In a <see cref="ToggleGroup"/> turning one on
/// turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public enum ToggleTransition { None = 0, Fade = 1 }

    private bool _isOn;
    private ToggleGroup? _group;
    private UIEvent<bool> _onValueChanged = new();

    public ToggleTransition toggleTransition { get; set; } = ToggleTransition.Fade;

    /// <summary>The check mark, shown while on.</summary>
    public Graphic? graphic { get; set; }

    public UIEvent<bool> onValueChanged { get => _onValueChanged; set => _onValueChanged = value ?? new UIEvent<bool>(); }

    public ToggleGroup? group
    {
        get => _group != null ? _group : null;
        set => SetToggleGroup(value, true);
    }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        SetToggleGroup(_group, false);
        PlayEffect(true);
    }

    protected internal override void OnDisable()
    {
        // Only the registration ends here; _group is kept so that OnEnable can register again.
        _group?.UnregisterToggle(this);
        base.OnDisable();
    }

    /// <summary>
    /// With setMemberValue false the stored group stays as it is and only registration is redone. A
    /// toggle that is already on switches the new group's others off as it joins.
    /// </summary>
    private void SetToggleGroup(ToggleGroup? newGroup, bool setMemberValue)
    {
        if (_group != null) _group.UnregisterToggle(this);
        if (setMemberValue) _group = newGroup;
        if (newGroup != null && IsActive()) newGroup.RegisterToggle(this);
        if (newGroup != null && _isOn && IsActive()) newGroup.NotifyToggleOn(this);
    }

    private void Set(bool value, bool sendCallback)
    {
        if (_isOn == value) return;
        // Assigned before the group is asked, so AnyTogglesOn sees the new state. Turning off the
        // only lit toggle finds none on and, without allowSwitchOff, puts it back on; toggles
        // switched off by NotifyToggleOn find the caller on and stay off.
        _isOn = value;
        if (_group != null && _group.isActiveAndEnabled && IsActive())
        {
            if (_isOn || (!_group.AnyTogglesOn() && !_group.allowSwitchOff))
            {
                _isOn = true;
                _group.NotifyToggleOn(this, sendCallback);
            }
        }
        PlayEffect(toggleTransition == ToggleTransition.None);
        if (sendCallback) onValueChanged.Invoke(_isOn);
    }

    private void PlayEffect(bool instant)
    {
        graphic?.CrossFadeAlpha(_isOn ? 1f : 0f, instant ? 0f : 0.1f, true);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        if (!IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }
}
