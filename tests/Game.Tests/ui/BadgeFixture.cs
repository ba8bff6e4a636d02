using Game.Save;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.UI;

/// <summary>
/// A headless engine with the badge tree built over a saved-count list that stands in for the
/// player record, the badges' links to that tree and to their count texts, and the log.
/// </summary>
public sealed class BadgeFixture : IDisposable
{
    private readonly Func<List<RedPointSaveData>> _saveLink = RedPointSystems.SaveListLink;
    private readonly Func<RedPointSystems?> _treeLink = RedPointItem.TreeLink;
    private readonly Func<GameObject, Action<string>?> _textLink = RedPointItem.CountTextLink;
    private readonly Action<GameObject, string> _pictureLink = RedDot.RedDotItem.PictureLink;

    public BadgeFixture(List<RedPointSaveData>? saved = null)
    {
        Core = new CoreHeadless();
        Saved = saved ?? new List<RedPointSaveData>();
        RedPointSystems.SaveListLink = () => Saved;
        Tree = new RedPointSystems();
        Tree.InitRedPointTreeNode();
        RedPointItem.TreeLink = () => Tree;
        RedPointItem.CountTextLink = go => text => Texts[go.name] = text;
        RedDot.RedDotItem.PictureLink = (go, path) => Pictures.Add((go.name, path));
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

    public void Dispose()
    {
        RedPointSystems.SaveListLink = _saveLink;
        RedPointItem.TreeLink = _treeLink;
        RedPointItem.CountTextLink = _textLink;
        RedDot.RedDotItem.PictureLink = _pictureLink;
        Core.Dispose();
    }
}
