namespace Game.Core;

/// <summary>Addresses of files in the platform's streaming-assets folder.</summary>
public static class VkResourceLoader
{
    /// <summary>The address of the named file on Android ("jar:file://" + data folder + "!/assets/" + name); the empty text elsewhere.</summary>
    public static string LoadAssetBundle(string name) =>
        Application.platform == RuntimePlatform.Android ? "jar:file://" + Application.contentPath + "!/assets/" + name : "";
}
