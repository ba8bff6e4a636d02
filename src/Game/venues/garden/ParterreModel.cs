namespace Game.Venues;

/// <summary>The flower bed's window state and its credit.</summary>
public class ParterreModel : Game.UI.BaseModel
{
    public static ParterreModel? Instance => ParterreController.Instance?.Model;

    /// <summary>The window is open.</summary>
    public bool isShow;

    private static ParterreController? Owner => ParterreController.Instance;

    /// <summary>Opens the window while tobacco waits; with none the player is told the bed is still growing.</summary>
    public void onclickParterreBtn()
    {
        var owner = Owner;
        if (owner == null) return;
        if (owner.stock <= 0)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_ParterreEmpty"));
            return;
        }
        var view = owner.OpenWindow() as ParterreView;
        if (view == null) return;
        isShow = true;
        view.ShowParterreData();
    }

    /// <summary>The collect button: the stock is credited as tobacco, the window closes and a new run of periods starts.</summary>
    public void OnclickParterreSure()
    {
        var owner = Owner;
        if (owner == null) return;
        if (owner.stock > 0) DataManager.Instance.AddGoods(EGoodsType.Tobacco, owner.stock, owner.view != null ? owner.view.GoldText?.transform.position : null);
        owner.stock = 0;
        owner.view?.CloseFunc();
        owner.periodCount = 0;
        // The stock itself is not saved: the tobacco it paid must be on the disk before a kill could take it.
        DataManager.SaveMilestone();
    }

    /// <summary>One period's yield: 100 times the base income rate.</summary>
    public void GetParterreIncome()
    {
        var owner = Owner;
        if (owner != null) owner.stock += Player.Instance.GiveRewards * ParterreController.YieldPerPeriod;
    }
}
