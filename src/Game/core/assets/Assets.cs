using System.Collections;
using Engine.Tweens;
using Engine.UI;

namespace Game.Core;

/// <summary>
/// The loading facade every feature calls: templates, copies of templates, sprites by path or by
/// atlas, data assets, and a few small helpers. It lives on the scene object "Assets", which holds a
/// small cache of textures. Every load is synchronous and goes through <see cref="ResourcesLoadTorvi"/>,
/// so a path from a table is read from content/ only.
/// </summary>
public class Assets : SessionComponent<Assets>
{
    /// <summary>At most this many textures stay in <see cref="textureCache"/>; the oldest goes first.</summary>
    public const int maxTextureCount = 20;

    /// <summary>The folder whose sprites are read by path rather than from an atlas.</summary>
    public const string rolesFolder = "Roles";

    private const string holderName = "Assets";

    public readonly Dictionary<string, Texture2D?> textureCache = new();
    public readonly List<string> textureKeys = new();

    /// <summary>
    /// Where <see cref="SendPngToServer"/> posts pictures. Empty (the default) sends nothing; only an
    /// HTTPS address is used.
    /// </summary>
    public string picUploadUrl = "";

    /// <summary>The component on the scene object "Assets", made and kept across scene loads when there is none.</summary>
    public static Assets Inst => OnHolder(holderName);

    // ---- templates ----

    /// <summary>The template itself (shared: callers copy it, never change it).</summary>
    public static GameObject? LoadPrefab(string path) => ResourcesLoadTorvi.LoadPrefab(path);

    /// <summary>
    /// A copy named exactly like the template. With a parent it goes under it (world placement kept),
    /// then takes a uniform local scale and local position zero; without one the copy keeps the
    /// template's placement and scale.
    /// </summary>
    public static GameObject? loadPrefab(string path, Transform? parent = null, float scale = 1.0f)
    {
        GameObject? copy = null;
        ResourcesLoadTorvi.LoadPrefab(path, (asset, _) => copy = asset as GameObject);
        if (copy == null) return null;
        if (parent != null)
        {
            copy.transform.SetParent(parent, true);
            copy.transform.localScale = new Vector3(scale, scale, scale);
            copy.transform.localPosition = Vector3.zero;
        }
        return copy;
    }

    /// <summary>A copy of a template made under the parent, switched on, uniform local scale, local position zero.</summary>
    public static GameObject loadPrefab(GameObject template, Transform? parent, float scale = 1.0f)
    {
        var copy = Instantiate(template, parent);
        copy.SetActive(true);
        copy.transform.localScale = new Vector3(scale, scale, scale);
        copy.transform.localPosition = Vector3.zero;
        return copy;
    }

    /// <summary>A copy named like the template with "(Clone)", placed under the parent as the flags say.</summary>
    public static GameObject? LoadPrefabClone(string path, Transform? parent = null, bool keepWorld = true, bool resetPosition = true, bool resetScale = true) =>
        PlaceClone(ResourcesLoadTorvi.LoadPrefabClone(path), parent, keepWorld, resetPosition, resetScale);

    /// <summary><see cref="LoadPrefabClone(string, Transform?, bool, bool, bool)"/> with the template loaded as kind T.</summary>
    public static GameObject? LoadPrefabClone<T>(string path, Transform? parent = null, bool keepWorld = true, bool resetPosition = true, bool resetScale = true) where T : class =>
        PlaceClone(ResourcesLoadTorvi.LoadPrefabClone<T>(path), parent, keepWorld, resetPosition, resetScale);

    private static GameObject? PlaceClone(GameObject? copy, Transform? parent, bool keepWorld, bool resetPosition, bool resetScale)
    {
        if (copy == null) return null;
        if (parent != null) copy.transform.SetParent(parent, keepWorld);
        if (resetScale) copy.transform.localScale = Vector3.one;
        if (resetPosition) copy.transform.localPosition = Vector3.zero;
        return copy;
    }

    /// <summary>Every template directly in a built-in folder, read on each call.</summary>
    public static GameObject[] LoadFileAll(string folder)
    {
        var prefix = (folder ?? "").Replace('\\', '/').Trim('/') + "/";
        return Prefabs.RegisteredPaths
            .Where(p => p.Length > prefix.Length && p.StartsWith(prefix, StringComparison.Ordinal) && p.IndexOf('/', prefix.Length) < 0)
            .OrderBy(p => p, StringComparer.Ordinal)
            .Select(p => Resources.Load<GameObject>(p))
            .OfType<GameObject>()
            .ToArray();
    }

    // ---- sprites and data ----

    /// <summary>A sprite by path ("Textures/..." or "sheet@name"), or nothing.</summary>
    public static Sprite? loadSprite(string path)
    {
        Sprite? sprite = null;
        ResourcesLoadTorvi.LoadSprite(path, (asset, _) => sprite = asset as Sprite);
        return sprite;
    }

    /// <summary>
    /// A sprite of a folder: "Roles" reads "Textures/Roles/" + name by path; any other folder is an
    /// atlas name asked of the older view manager.
    /// </summary>
    public static Sprite? loadSprite(string folder, string name)
    {
        if (folder == rolesFolder) return loadSprite("Textures/" + folder + "/" + name);
        return UIManager.Instance.LoadAtlasSprite(folder, name);
    }

    /// <summary>A table's sprite reference: "atlas|sprite" or a plain path; any other shape gives nothing.</summary>
    public static Sprite? loadSpriteAuto(string text)
    {
        var parts = (text ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length switch
        {
            1 => loadSprite(parts[0]),
            2 => loadSprite(parts[0], parts[1]),
            _ => null,
        };
    }

    /// <summary>A data asset of kind T, or nothing.</summary>
    public static T? LoadDataAsset<T>(string path) where T : class
    {
        T? asset = null;
        ResourcesLoadTorvi.Load<T>(path, (a, _) => asset = a);
        return asset;
    }

    // ---- texture cache ----

    /// <summary>Keeps a texture under a key (not when the key is held or the texture missing), dropping the oldest past 20.</summary>
    public void AddTexture(string key, Texture2D? texture)
    {
        if (textureCache.ContainsKey(key) || texture == null) return;
        textureCache[key] = texture;
        textureKeys.Add(key);
        if (textureKeys.Count > maxTextureCount)
        {
            textureCache.Remove(textureKeys[0]);
            textureKeys.RemoveAt(0);
        }
    }

    /// <summary>With a held key and no texture the key stays with no texture; any other call does nothing.</summary>
    public static void UpdateTexture(string key, Texture2D? texture)
    {
        if (string.IsNullOrEmpty(key) || texture != null) return;
        var inst = SessionScope.Current.Find<Assets>();
        if (inst == null || !inst.textureCache.ContainsKey(key)) return;
        inst.textureCache[key] = null;
    }

    // ---- small helpers ----

    /// <summary>The world position of the main screen's money icon ("MainView(Clone)/Top/GoldIcon/icon" under the UI root).</summary>
    public static Vector3 GetPosition() =>
        Global.Inst.mUIRoot.Find("MainView(Clone)")!.Find("Top")!.Find("GoldIcon")!.Find("icon")!.position;

    /// <summary>Types the content into the text element over the duration (rich text kept whole).</summary>
    public static void DoText(Text text, string content, float seconds) => text.DOText(content, seconds, true, ScrambleMode.None);

    public static void DebugLog(string prefix, string message, Color color) =>
        Debug.Log(prefix + "<color=" + color + ">" + message + "</color>");

    public static void DebugLog(string prefix, string message) =>
        Debug.Log(string.Format("{0}<color=#00FF01FF>{1}</color>", prefix, message));

    /// <summary>The scheme that starts a file address of the streaming folder.</summary>
    public static string FinalPathHead() => Application.platform == RuntimePlatform.Android ? "jar:file://" : "file:///";

    // ---- picture upload ----

    /// <summary>
    /// Posts each picture text to the upload address (fields "act" = "upPic" and "picBin"), one after
    /// the other, and hands the successful replies, in order, to <paramref name="done"/>. With no
    /// usable address nothing is sent and <paramref name="done"/> gets an empty list.
    /// </summary>
    public IEnumerator SendPngToServer(string[]? images, Action<List<string>>? done)
    {
        var replies = new List<string>();
        var address = UploadAddress();
        if (images != null && images.Length > 0 && address != null)
        {
            for (var i = 0; i < images.Length; i++)
            {
                var form = new WebForm();
                form.AddField("act", "upPic");
                form.AddField("picBin", images[i]);
                using var request = WebRequest.Post(address, form);
                yield return request.SendWebRequest();
                if (request.result == WebRequestResult.Success)
                {
                    var text = request.downloadHandler.text;
                    replies.Add(text);
                    Debug.Log("上传图片：" + text);
                }
                else
                {
                    Debug.Log("加载错误：第" + (i + 1) + "张      " + request.error);
                }
            }
        }
        done?.Invoke(replies);
        yield return null;
    }

    /// <summary>Does nothing.</summary>
    public void SendPng(string[]? images, Action<List<string>>? done) { }

    /// <summary>The upload address when it is set and uses HTTPS; otherwise nothing (logged when set but unsafe).</summary>
    private string? UploadAddress()
    {
        if (string.IsNullOrWhiteSpace(picUploadUrl)) return null;
        if (Uri.TryCreate(picUploadUrl, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps) return picUploadUrl;
        Debug.LogError("picture upload address refused (HTTPS only): " + picUploadUrl);
        return null;
    }
}
