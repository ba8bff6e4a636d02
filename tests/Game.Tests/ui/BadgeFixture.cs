using Game.Save;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.UI;

/// <summary>
/// A headless engine with the badge tree built over a saved-count list that stands in for the
/// player record, badges that write their counts and pictures down instead of drawing them, and the log.
/// </summary>
public sealed class BadgeFixture : IDisposable, IBadgeCountStore, IBadgeLook
{
    public BadgeFixture(List<RedPointSaveData>? saved = null)
    {
        Core = new CoreHeadless();
        Saved = saved ?? new List<RedPointSaveData>();
        SessionScope.Current.Set<IBadgeCountStore>(this);
        SessionScope.Current.Set<IBadgeLook>(this);
        Tree = new RedPointSystems();
        Tree.InitRedPointTreeNode();
    }

    public CoreHeadless Core { get; }
    public List<RedPointSaveData> Saved { get; }
    public RedPointSystems Tree { get; }
    /// <summary>The count text each badge object shows, by object name.</summary>
    public Dictionary<string, string> Texts { get; } = new();
    /// <summary>The pictures put on badge objects: (object name, "atlas|name").</summary>
    public List<(string badge, string path)> Pictures { get; } = new();

    public RedPointNode Node(ERedPoint type)
    {
        var node = Tree.rootNode;
        foreach (var segment in Tree.dicPath[type].Split('.').Skip(1)) node = node.dicChilds[segment];
        return node;
    }

    public int Count(string path)
    {
        var node = Tree.rootNode;
        foreach (var segment in path.Split('.').Skip(1)) node = node.dicChilds[segment];
        return node.pointNum;
    }

    List<RedPointSaveData> IBadgeCountStore.SavedCounts => Saved;

    Action<string>? IBadgeLook.CountText(GameObject badge) => text => Texts[badge.name] = text;

    void IBadgeLook.PutPicture(GameObject badge, string path) => Pictures.Add((badge.name, path));

    public void Dispose() => Core.Dispose();
}
