namespace Game.Staff;

/// <summary>The stage-entry list: the clerks that may go on the chosen slot; tapping one seats it.</summary>
public class ClerkEnterStageWidget : MonoBehaviour
{
    public RectTransform? retraParent;
    public LoopScrollView? scrScrollVeiw;
    public Vector2 v2ClerkSize = new(220, 280);
    public Button? btnClose;

    [NotCloned] public ShopClerkUIController? ctl;
    [NotCloned] public Dictionary<int, ClerkItem> tilesById = new();
    private bool m_Bound;

    protected override void Awake()
    {
        ctl = ShopClerkUIController.Current;
        tilesById = new Dictionary<int, ClerkItem>();
        Bind();
    }

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        btnClose?.onClick.AddListener(Close);
    }

    /// <summary>Shows the panel with the clerks that may go on stage now.</summary>
    public void Init()
    {
        Bind();
        ctl ??= ShopClerkUIController.Current;
        gameObject.SetActive(true);
        UseNormolSlider(ShopClerkUIView.StageEntryClerks(ctl?.clerkControl));
    }

    /// <summary>Gives every tile back to the pool (last first) and forgets them.</summary>
    public void Release()
    {
        foreach (var id in tilesById.Keys.ToList().AsEnumerable().Reverse())
            if (tilesById[id] != null) PoolManager.Instance.Release(tilesById[id].gameObject);
        tilesById.Clear();
    }

    /// <summary>One waiting tile per id under the list's parent.</summary>
    public void UseNormolSlider(List<int> ids)
    {
        Release();
        var view = ctl?.ClerkView;
        if (view == null) return;
        foreach (var id in ids)
        {
            var tile = view.GetClerkWaitTile(retraParent);
            if (tile == null) continue;
            tile.Init(id, ClerkItem.EClerkSituation.ClerkEnterStageWidget);
            tilesById[id] = tile;
        }
        SetSizeFitter();
    }

    /// <summary>The scrolling variant: one recycled cell per id.</summary>
    public void UseDynamicSlider(List<int> ids)
    {
        var view = ctl?.ClerkView;
        if (scrScrollVeiw == null || view?.clerkWaitTemplate == null) return;
        scrScrollVeiw.cellTemplate = view.clerkWaitTemplate;
        scrScrollVeiw.Init((cell, k) =>
        {
            if (retraParent != null) cell.transform.SetParent(retraParent, false);
            ((RectTransform)cell.transform).sizeDelta = v2ClerkSize;
            cell.transform.localScale = Vector3.one;
            if (k - 1 < ids.Count) cell.GetComponent<ClerkItem>()?.Init(ids[k - 1], ClerkItem.EClerkSituation.ClerkEnterStageWidget);
        });
        scrScrollVeiw.ShowList(ids.Count);
    }

    /// <summary>At the end of the frame the list's holder takes the height of its tiles.</summary>
    public void SetSizeFitter()
    {
        var view = ctl?.ClerkView;
        if (view == null || retraParent?.parent is not RectTransform holder) return;
        view.DelayFrameFun(1, () =>
        {
            if (retraParent == null) return;
            var grid = retraParent.GetComponent<GridLayoutGroup>();
            var columns = grid != null && grid.constraintCount > 0 ? grid.constraintCount : 4;
            var cell = grid != null ? grid.cellSize.y + grid.spacing.y : v2ClerkSize.y;
            var rows = (tilesById.Count + columns - 1) / columns;
            var height = Math.Abs(retraParent.anchoredPosition.y) + 20 + rows * cell;
            retraParent.sizeDelta = new Vector2(retraParent.sizeDelta.x, rows * cell);
            holder.sizeDelta = new Vector2(holder.sizeDelta.x, height);
        });
    }

    public ClerkItem? GetClerkItemByID(int id) => tilesById.TryGetValue(id, out var tile) ? tile : null;

    /// <summary>A clerk went on stage: its tile goes back to the pool and the list closes.</summary>
    public void EnterStage(int id)
    {
        if (tilesById.Remove(id, out var tile) && tile != null) PoolManager.Instance.Release(tile.gameObject);
        Close();
    }

    /// <summary>The back sound; the panel hides.</summary>
    public void Close()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        gameObject.SetActive(false);
    }
}
