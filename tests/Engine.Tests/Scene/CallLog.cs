using Engine;

namespace Engine.Tests.Scene;

/// <summary>A behaviour that writes every life-cycle call into a shared list as "name.Call".</summary>
public class CallLog : MonoBehaviour
{
    public static readonly List<string> Calls = new();

    /// <summary>The label used in the log; the object's name when empty.</summary>
    public string label = "";

    private string Label => label.Length > 0 ? label : gameObject.name;

    protected internal override void Awake() => Calls.Add(Label + ".Awake");
    protected internal override void OnEnable() => Calls.Add(Label + ".OnEnable");
    protected internal override void Start() => Calls.Add(Label + ".Start");
    protected internal override void Update() => Calls.Add(Label + ".Update");
    protected internal override void LateUpdate() => Calls.Add(Label + ".LateUpdate");
    protected internal override void OnDisable() => Calls.Add(Label + ".OnDisable");
    protected internal override void OnDestroy() => Calls.Add(Label + ".OnDestroy");

    /// <summary>The calls made since the last take, and clears the list.</summary>
    public static string[] Take()
    {
        var a = Calls.ToArray();
        Calls.Clear();
        return a;
    }
}
