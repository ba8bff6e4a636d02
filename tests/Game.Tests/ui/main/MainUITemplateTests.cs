/*
 * Builds the main screen's template in a booted headless game and checks that the build creates no
 * UIManager in the session, while the template's pictures are already set.
 */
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
        // Checked before the build too, so that the same check afterwards speaks only for the
        // build.
        Assert.Null(GameSession.Current.Find<OlderViews>());

        var template = Prefabs.BuildTemplate(MainUITemplate.Build);

        Assert.Null(GameSession.Current.Find<OlderViews>());
        var view = template.GetComponent<MainUI>()!;
        // Its pictures come straight from the atlas sheets.
        Assert.NotNull(view.btnFit!.image!.sprite);
        Assert.NotNull(view.MoneyTxT!.transform.parent!.Find("Icon")!.GetComponent<Engine.UI.Image>()!.sprite);
    }
}
