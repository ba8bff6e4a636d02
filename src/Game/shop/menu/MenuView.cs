namespace Game.Shop;

/// <summary>The goods list: every gun of the menu list as a cell, three to a row.</summary>
public class MenuView : BaseView
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static MenuView? Instance => OwnFramework.UI.ScreenLookup.Live<MenuView>();

    public RectTransform? itemNode;
    public Button? closeBtn;
    public LoopScrollView? VerticalScroll_1;

    private bool m_Drawn;

    protected override void Awake()
    {
        base.Awake();
        closeBtn?.onClick.AddListener(Close);
    }

    protected override void OnEnable()
    {
        var player = Player.Instance;
        if (!player.isGun)
        {
            GameSession.Current.Time.StartDelay(0.5f, () => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.GuideGun));
            player.isGun = true;
            // Written at once, so that the gun lesson is not offered again after a restart.
            DataManager.SaveMilestone();
        }
        Draw();
    }

    private void Draw()
    {
        if (VerticalScroll_1 == null) return;
        VerticalScroll_1.Init(NormalCallBack);
        VerticalScroll_1.ShowList(OwnFramework.UI.ScreenLookup.Live<MenuModel>()?.menuList.Count ?? 0);
        if (!m_Drawn && MenuModel.StartRow(Player.Instance) is { } row) VerticalScroll_1.JumpTo(row * 3 + 1);
        m_Drawn = true;
    }

    /// <summary>Fills a cell with entry index − 1 of the menu list.</summary>
    public void NormalCallBack(GameObject cell, int index)
    {
        var list = OwnFramework.UI.ScreenLookup.Live<MenuModel>()?.menuList;
        var gun = cell.GetComponent<MenuItems>();
        if (list == null || gun == null || index - 1 >= list.Count) return;
        gun.MenuID = list[index - 1].id;
        gun.InitItemUI();
    }

    /// <summary>Redraws every cell.</summary>
    public void RefreshAllItem() => VerticalScroll_1?.RefillCells();

    /// <summary>Moves the grid to the row of a 1-based gun position.</summary>
    public void SetFitPos(int position) => VerticalScroll_1?.JumpTo((position - 1) / 3 * 3 + 1);

    /// <summary>Saves the player, rebuilds the menu list and closes.</summary>
    public void Close()
    {
        Player.Instance.SavePlayerData();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        OwnFramework.UI.ScreenLookup.Live<MenuModel>()?.InitItmesData();
        gameObject.SetActive(false);
        windowStatus = WindowStatus.Close;
    }
}
