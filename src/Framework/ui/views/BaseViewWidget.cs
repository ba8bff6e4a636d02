namespace Game.UI;

/// <summary>
/// A sub-panel of an older window. Sub-panels are recorded by their simple class name in one table
/// shared by every window (<see cref="BaseView.GetWidget{T}"/>), at most one per class.
/// </summary>
public class BaseViewWidget : MonoBehaviour
{
    /// <summary>The run's session keeps the sub-panel as the live one of its class until it is destroyed.</summary>
    protected override void Awake() => SessionScope.Current.Keep(this);

    protected override void OnDestroy() => SessionScope.Current.Drop(this);

    public virtual void Show() => gameObject.SetActive(true);

    /// <summary>Stops its routines and destroys the sub-panel with its object.</summary>
    public virtual void Close()
    {
        StopAllCoroutines();
        Destroy(this);
        Destroy(gameObject);
    }

    public virtual void CloseAudio() => Close();

    /// <summary>Closes the recorded sub-panel of class T (dropping its record), then this one.</summary>
    public virtual void Close<T>() where T : BaseViewWidget
    {
        var key = TypeName<T>.Value;
        if (BaseView.childrenWidgetDic.TryGetValue(key, out var recorded))
        {
            BaseView.childrenWidgetDic.Remove(key);
            if (recorded != null) Destroy(recorded);
        }
        Close();
    }

    /// <summary>As <see cref="Close{T}"/>, making sure the older view manager exists.</summary>
    public virtual void CloseAudio<T>() where T : BaseViewWidget
    {
        SessionScope.Current.Find<IWindowHost>()?.Ready();
        Close<T>();
    }

    /// <summary>
    /// A new sub-panel from the template (under the parent, position zero, scale one); when it carries a
    /// T it is recorded under T's name, replacing an earlier record. Close the recorded one of a class
    /// before making another.
    /// </summary>
    public T? GetWidget<T>(string path, Transform? parent) where T : BaseViewWidget => BaseView.MakeWidget<T>(path, parent);

    /// <summary>Destroys every recorded sub-panel component and empties the record.</summary>
    public static void CloseAllWidget()
    {
        foreach (var w in BaseView.childrenWidgetDic.Values.ToArray())
            if (w != null) Destroy(w);
        BaseView.childrenWidgetDic.Clear();
    }

    /// <summary>Keeps the listed class names and destroys every other recorded sub-panel component.</summary>
    public static void CloseAllWidgetBut(List<string> keep)
    {
        foreach (var pair in BaseView.childrenWidgetDic.ToArray())
        {
            if (keep != null && keep.Contains(pair.Key)) continue;
            if (pair.Value != null) Destroy(pair.Value);
            BaseView.childrenWidgetDic.Remove(pair.Key);
        }
    }

    public virtual void DelayRun(float delay, Action callback) => DelayedCalls.After(this, delay, callback);

    public virtual void DelayRun(Action callback) => DelayedCalls.EndOfFrame(this, callback);

    public virtual void DelayNextFrameRun(Action callback) => DelayedCalls.NextFrame(this, callback);
}
