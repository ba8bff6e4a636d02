namespace Game.UI;

/// <summary>
/// The badge tree: one fixed tree of nodes under the root "TreeNode", addressed by <see cref="ERedPoint"/>
/// through dotted paths. Features set counts on leaves only; every inner node shows the sum of its
/// children, so a badge lights up when anything below it is pending. Leaf counts are kept in the
/// player record and replayed when the tree is built.
/// </summary>
public class RedPointSystems
{
    /// <summary>A badge's callback: gets the node whose count is reported.</summary>
    public delegate void OnPointNumChange(RedPointNode node);

    public const string RootName = "TreeNode";

    /// <summary>The run's badge tree: the last one built, null before the game manager builds it.</summary>
    public static RedPointSystems? Current => SessionScope.Current.Find<RedPointSystems>();

    /// <summary>
    /// The saved leaf counts, which the tree reads when built and updates on every change: the run's
    /// store when it has one (the player record's), else a list kept for the run only.
    /// </summary>
    private static List<RedPointSaveData> SavedCounts()
    {
        var scope = SessionScope.Current;
        return (scope.Find<IBadgeCountStore>() ?? scope.Get<UnsavedBadgeCounts>()).SavedCounts;
    }

    /// <summary>The root node, named "TreeNode".</summary>
    public RedPointNode rootNode = new(RootName);

    /// <summary>The dotted path of every node kind, in the tree's order.</summary>
    public Dictionary<ERedPoint, string> dicPath = new();

    /// <summary>Builds the tree, makes it the run's badge tree in the session and restores the saved counts; the game manager calls it once, right after making the tree.</summary>
    public void InitRedPointTreeNode()
    {
        rootNode = new RedPointNode(RootName) { tree = this };
        SessionScope.Current.Set(this);
        dicPath.Clear();
        AddDicNode(ERedPoint.TreeNode, RedPointConst.TreeNode);
        AddDicNode(ERedPoint.MainDraw, RedPointConst.MainDraw);
        AddDicNode(ERedPoint.LeftMain, RedPointConst.LeftMain);
        AddDicNode(ERedPoint.ADGiveBackMain, RedPointConst.ADGiveBackMain);
        AddDicNode(ERedPoint.ShopPublicityMain, RedPointConst.ShopPublicityMain);
        AddDicNode(ERedPoint.DrawCard, RedPointConst.DrawCard);
        AddDicNode(ERedPoint.Shop, RedPointConst.Shop);
        AddDicNode(ERedPoint.SignIn, RedPointConst.SignIn);
        AddDicNode(ERedPoint.Collection, RedPointConst.Collection);
        AddDicNode(ERedPoint.Rank, RedPointConst.Rank);
        AddDicNode(ERedPoint.Report, RedPointConst.Report);
        AddDicNode(ERedPoint.ShopUpgrade, RedPointConst.ShopUpgrade);
        AddDicNode(ERedPoint.TaskMain, RedPointConst.TaskMain);
        AddDicNode(ERedPoint.Subscribe, RedPointConst.Subscribe);
        AddDicNode(ERedPoint.Target, RedPointConst.Target);
        AddDicNode(ERedPoint.Daily, RedPointConst.Daily);
        AddDicNode(ERedPoint.NewStore, RedPointConst.NewStore);
        AddDicNode(ERedPoint.Brother, RedPointConst.Brother);
        AddDicNode(ERedPoint.ShopClerkl, RedPointConst.ShopClerkl);
        AddDicNode(ERedPoint.Customer, RedPointConst.Customer);
        AddDicNode(ERedPoint.Bulid, RedPointConst.Bulid);
        AddDicNode(ERedPoint.Arms, RedPointConst.Arms);
        AddDicNode(ERedPoint.icon1, RedPointConst.icon1);
        AddDicNode(ERedPoint.Furniture, RedPointConst.Furniture);
        AddDicNode(ERedPoint.Garden, RedPointConst.Garden);
        AddDicNode(ERedPoint.ShopPublicityHand, RedPointConst.ShopPublicityHand);
        AddDicNode(ERedPoint.MapDC, RedPointConst.MapDC);
        AddDicNode(ERedPoint.MapCity, RedPointConst.MapCity);
        AddDicNode(ERedPoint.WorkMain, RedPointConst.WorkMain);
        AddDicNode(ERedPoint.Work, RedPointConst.Work);
        AddDicNode(ERedPoint.youleshi, RedPointConst.youleshi);
        AddDicNode(ERedPoint.yiyuan, RedPointConst.yiyuan);
        AddDicNode(ERedPoint.kafeidian, RedPointConst.kafeidian);
        AddDicNode(ERedPoint.qiangdian, RedPointConst.qiangdian);
        AddDicNode(ERedPoint.shangdian, RedPointConst.shangdian);
        AddDicNode(ERedPoint.jiudian, RedPointConst.jiudian);
        AddDicNode(ERedPoint.CityMoney, RedPointConst.CityMoney);
        AddDicNode(ERedPoint.NewPlayer, RedPointConst.NewPlayer);
        AddDicNode(ERedPoint.NewPlayerDay2, RedPointConst.NewPlayerDay2);
        AddDicNode(ERedPoint.NewPlayerDay3, RedPointConst.NewPlayerDay3);
        AddDicNode(ERedPoint.DCFitness1, RedPointConst.DCFitness1);
        AddDicNode(ERedPoint.DCFitness2, RedPointConst.DCFitness2);
        AddDicNode(ERedPoint.DCFitness3, RedPointConst.DCFitness3);
        AddDicNode(ERedPoint.DCFitness4, RedPointConst.DCFitness4);
        AddDicNode(ERedPoint.MainPass, RedPointConst.MainPass);
        AddDicNode(ERedPoint.PassPrize, RedPointConst.PassPrize);
        AddDicNode(ERedPoint.PassTask, RedPointConst.PassTask);
        AddDicNode(ERedPoint.PassDailyTask, RedPointConst.PassDailyTask);
        AddDicNode(ERedPoint.PassMainTask, RedPointConst.PassMainTask);
        AddDicNode(ERedPoint.Club, RedPointConst.Club);
        AddDicNode(ERedPoint.Setting, RedPointConst.Setting);
        AddDicNode(ERedPoint.Share, RedPointConst.Share);
        AddDicNode(ERedPoint.SlotMain, RedPointConst.SlotMain);
        AddDicNode(ERedPoint.SlotPlay, RedPointConst.SlotPlay);
        AddDicNode(ERedPoint.FPSWar, RedPointConst.FPSWar);
        AddDicNode(ERedPoint.StoreLvPrize, RedPointConst.StoreLvPrize);
        AddDicNode(ERedPoint.DissBtn, RedPointConst.DissBtn);
        AddDicNode(ERedPoint.SheqvUnlock, RedPointConst.SheqvUnlock);

        foreach (var path in dicPath.Values)
        {
            var segments = path.Split('.');
            if (segments[0] != rootNode.nodeName)
            {
                Debug.Log("红点树根结点报错:" + segments[0]);
                continue;
            }
            var node = rootNode;
            for (var i = 1; i < segments.Length; i++)
            {
                if (!node.dicChilds.TryGetValue(segments[i], out var child))
                {
                    child = new RedPointNode(segments[i]) { parent = node, tree = this };
                    node.dicChilds.Add(segments[i], child);
                }
                node = child;
            }
        }
        InitSetRedPointNum();
    }

    private void AddDicNode(ERedPoint type, string path) => dicPath[type] = path;

    /// <summary>Replays the saved counts in list order, which restores every leaf and, through the sums, every inner node.</summary>
    public void InitSetRedPointNum()
    {
        var saved = SavedCounts();
        if (saved == null || saved.Count == 0) return;
        foreach (var entry in saved.ToArray()) SetInvoke(entry.type, entry.num);
    }

    /// <summary>Sets a leaf's count; the one entry point for features.</summary>
    public void SetInvoke(ERedPoint type, int num)
    {
        var node = FindNode(type, "根结点发生错误！现在的节点是");
        if (node == null || node == rootNode) return;
        node.SetRedPointNum(type, num);
    }

    /// <summary>
    /// Binds a badge's callback to a node and calls the node's callbacks at once, so the badge shows
    /// the current count. The root keeps only the last callback bound to it.
    /// </summary>
    public void SetRedPointNodeCallBack(ERedPoint type, OnPointNumChange callBack)
    {
        var node = FindNode(type, "Get Wrong Root Node Current is");
        if (node == null) return;
        if (node == rootNode)
        {
            rootNode.numChangeFunc = callBack;
            callBack?.Invoke(rootNode);
            return;
        }
        node.numChangeFunc += callBack;
        node.numChangeFunc?.Invoke(node);
    }

    /// <summary>Writes a leaf's count into the player record's list: updates the key's entry or appends one.</summary>
    public void SaveRedPoint(ERedPoint type, int num)
    {
        var saved = SavedCounts();
        if (saved == null) return;
        for (var i = 0; i < saved.Count; i++)
        {
            if (saved[i].type != type) continue;
            saved[i].num = num;
            return;
        }
        saved.Add(new RedPointSaveData { type = type, num = num });
    }

    /// <summary>The node of a kind; the root for the one-segment path "TreeNode"; null (with a log line) for a bad path.</summary>
    /// <summary>The nodes found so far by kind, for the tree under <see cref="_nodesRoot"/> (its shape is fixed once built).</summary>
    private readonly Dictionary<ERedPoint, RedPointNode> _nodeOf = new();
    private RedPointNode? _nodesRoot;

    /// <summary>The node of a kind, or null when the tree has none; looked up once, then kept, and never logged.</summary>
    public RedPointNode? NodeOf(ERedPoint type) => Known(type) ?? Walk(type, null);

    private RedPointNode? Known(ERedPoint type)
    {
        if (!ReferenceEquals(_nodesRoot, rootNode))
        {
            _nodeOf.Clear();
            _nodesRoot = rootNode;
        }
        return _nodeOf.TryGetValue(type, out var known) ? known : null;
    }

    private RedPointNode? FindNode(ERedPoint type, string wrongRootText) => Known(type) ?? Walk(type, wrongRootText);

    /// <summary>Walks the kind's path down the tree; with <paramref name="wrongRootText"/> a path that fails is logged.</summary>
    private RedPointNode? Walk(ERedPoint type, string? wrongRootText)
    {
        var node = WalkPath(type, wrongRootText);
        if (node != null) _nodeOf[type] = node;
        return node;
    }

    private RedPointNode? WalkPath(ERedPoint type, string? wrongRootText)
    {
        if (!dicPath.TryGetValue(type, out var path))
        {
            if (wrongRootText != null) Debug.Log("红点类型没有路径:" + type);
            return null;
        }
        var segments = path.Split('.');
        if (segments.Length == 1)
        {
            if (segments[0] != RootName)
            {
                if (wrongRootText != null) Debug.Log(wrongRootText + segments[0]);
                return null;
            }
            return rootNode;
        }
        var node = rootNode;
        for (var i = 1; i < segments.Length; i++)
        {
            if (!node.dicChilds.TryGetValue(segments[i], out var child))
            {
                if (wrongRootText != null) Debug.Log("不包含这个孩子结点:" + segments[i]);
                return null;
            }
            node = child;
        }
        return node;
    }
}
