using Game.UI;
using OlderViews = Game.UI.UIManager;

namespace Game.Tests.UI.Main;

public class MainUITemplateTests
{
    [Fact]
    public void BuildingTheMainScreenTemplateBringsNoSceneServiceIntoBeing()
    {
        using var g = new HeadlessGame();
        g.Host.Boot(() => { });
        var instance = typeof(OlderViews).GetField("s_instance", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;
        // An earlier run's manager may still be referenced; it is gone (destroyed) for this one.
        var before = instance.GetValue(null);
        Assert.True((OlderViews?)before == null);

        var template = Prefabs.BuildTemplate(MainUITemplate.Build);

        Assert.Same(before, instance.GetValue(null));
        var view = template.GetComponent<MainUI>()!;
        // Its pictures come straight from the atlas sheets.
        Assert.NotNull(view.btnFit!.image!.sprite);
        Assert.NotNull(view.MoneyTxT!.transform.parent!.Find("Icon")!.GetComponent<Engine.UI.Image>()!.sprite);
    }
}
