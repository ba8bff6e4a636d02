using Game.Venues;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The underground trader ("UnderBusinessmanView"): a figure of one of the city's trader kinds, a line
/// of his, and the frame that opens his shop of goods for hemp.
/// </summary>
public class UnderBusinessmanCtrl : BaseUIController<UnderBusinessmanModel>
{
    public const string ViewName = "UnderBusinessmanView";
    public const string LineKeyPrefix = "Text_underMan";

    public UnderBusinessmanView? view;

    public UnderBusinessmanCtrl() : base(ViewName, MarketTemplates.Register) { }

    /// <summary>Opens the trader: a random figure of the city's list and a random line of his.</summary>
    public UnderBusinessmanView? Open()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<UnderBusinessmanCtrl>();
        view = UIView as UnderBusinessmanView;
        var random = RandomSource.Generator;
        var men = CityUI.underMan;
        var lines = CityUI.underManText;
        var figure = men.Count > 0 ? men[random.Next(0, men.Count)] : 1;
        var k = lines.Count > 0 ? random.Next(0, lines.Count) : 0;
        MapManager.Instance.worldController?.SpawnUnderMan(figure);
        view?.init(Localization.Get(lines.Count > 0 ? lines[k] : "", LineKeyPrefix + k.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return view;
    }

    public override void OnClose()
    {
        base.OnClose();
        view = null;
    }
}
