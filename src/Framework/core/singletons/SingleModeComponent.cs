namespace Game.Core;

/// <summary>
/// A scene component made on first use, kept across scene loads and by the run's
/// <see cref="SessionScope"/>. Its holder object is named after the last part of the class's full
/// name, and is switched back on whenever the instance is read.
/// </summary>
public abstract class SingleModeComponent<T> : MonoBehaviour where T : SingleModeComponent<T>, new()
{
    public static T Instance
    {
        get
        {
            var scope = SessionScope.Current;
            var found = scope.Find<T>();
            if (found != null)
            {
                if (!found.gameObject.activeSelf) found.gameObject.SetActive(true);
                return found;
            }
            var fullName = typeof(T).FullName ?? TypeName<T>.Value;
            var holder = new GameObject(fullName[(fullName.LastIndexOf('.') + 1)..]);
            DontDestroyOnLoad(holder);
            var made = holder.AddComponent<T>();
            scope.Set(made);
            return made;
        }
        set { }
    }
}
