namespace Game.Core;

/// <summary>
/// A scene component made on first use and kept across scene loads. Its holder object is named after
/// the last part of the class's full name, and is switched back on whenever the instance is read.
/// </summary>
public abstract class SingleModeComponent<T> : MonoBehaviour where T : SingleModeComponent<T>, new()
{
    protected static T? s_instance;
    private static readonly object s_lock = new();

    public static T Instance
    {
        get
        {
            if (s_instance != null)
            {
                if (!s_instance.gameObject.activeSelf) s_instance.gameObject.SetActive(true);
                return s_instance;
            }
            lock (s_lock)
            {
                if (s_instance == null)
                {
                    var fullName = typeof(T).FullName ?? typeof(T).Name;
                    var holder = new GameObject(fullName[(fullName.LastIndexOf('.') + 1)..]);
                    DontDestroyOnLoad(holder);
                    s_instance = holder.AddComponent<T>();
                }
            }
            return s_instance!;
        }
        set { }
    }
}
