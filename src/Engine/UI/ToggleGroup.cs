namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public class ToggleGroup : UIBehaviour
{
    [NotCloned] private List<Toggle>? _toggles;

    public bool allowSwitchOff { get; set; }

    private List<Toggle> toggles => _toggles ??= new List<Toggle>();

    protected internal override void Start() => EnsureValidState();

    public void RegisterToggle(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    public void UnregisterToggle(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>A toggle of the group went on: every other one goes off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        foreach (var t in toggles.ToArray())
        {
            if (t == toggle) continue;
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }

    public bool AnyTogglesOn() => toggles.Exists(t => t != null && t.isOn);

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t != null && t.isOn).ToArray();

    public Toggle? GetFirstActiveToggle() => toggles.FirstOrDefault(t => t != null && t.isOn);

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        var old = allowSwitchOff;
        allowSwitchOff = true;
        foreach (var t in toggles.ToArray())
        {
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
        allowSwitchOff = old;
    }

    /// <summary>With switch-off not allowed and nothing on, the first toggle goes on; of several on, the first stays.</summary>
    public void EnsureValidState()
    {
        if (!allowSwitchOff && !AnyTogglesOn() && toggles.Count > 0)
        {
            toggles[0].isOn = true;
            NotifyToggleOn(toggles[0]);
        }
        var on = ActiveToggles().ToArray();
        if (on.Length > 1)
        {
            var first = GetFirstActiveToggle()!;
            foreach (var t in on)
                if (t != first) t.isOn = false;
        }
    }
}
