namespace Game.UI;

/// <summary>A scene component that loads a template copy or a sprite by path through the callback loader.</summary>
public class FlutterfuncManger : MonoBehaviour
{
    /// <summary>A copy of the template under the parent, scaled uniformly, at local position zero; nothing when the loader did not answer at once.</summary>
    public GameObject? loadPrefab(string path, Transform? parent, float scale)
    {
        GameObject? result = null;
        ResourcesLoadTorvi.LoadPrefab(path, (asset, _) =>
        {
            if (asset is not GameObject go) return;
            go.transform.SetParent(parent, true);
            go.transform.localScale = new Vector3(scale, scale, scale);
            go.transform.localPosition = Vector3.zero;
            result = go;
        });
        return result;
    }

    /// <summary>The sprite at a path when the loader answered at once, else nothing.</summary>
    public Sprite? loadSprite(string path)
    {
        Sprite? result = null;
        ResourcesLoadTorvi.LoadSprite(path, (asset, _) => result = asset as Sprite);
        return result;
    }
}
