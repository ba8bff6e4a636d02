using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The storefront's model: the shop level, which only ever rises one step at a time up to the table's top row.</summary>
public class DisseminateUIModel : BaseUIModel
{
    public const int AdCutSeconds = 7200;
    public const int CutThresholdSeconds = 180;

    public DisseminateConfig? disseminateConfig;
    public DecorationDataConfig? decorationDataConfig;

    public override void Init()
    {
        disseminateConfig = ConfigManager.GetConfig<DisseminateConfig>();
        decorationDataConfig = ConfigManager.GetConfig<DecorationDataConfig>();
    }

    /// <summary>The row count of the storefront table.</summary>
    public int RowCount => (disseminateConfig ?? ConfigManager.GetConfig<DisseminateConfig>())?.infos.Count ?? 0;

    /// <summary>
    /// The shop level. A write takes effect only as one step up that stays below the table's row count
    /// (and saves at once); the shop's front is redrawn for the stored level either way.
    /// </summary>
    public int ShopLevel
    {
        get => Player.Instance.shopLevel;
        set
        {
            var player = Player.Instance;
            if (value == player.shopLevel + 1 && value < RowCount)
            {
                player.shopLevel = value;
                GameManager.Instance?.SaveAllData();
            }
            MapManager.Instance.worldController?.UpdateBgSprite(player.shopLevel, true);
        }
    }
}
