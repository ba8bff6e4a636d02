using Game.UI;

namespace Game.Tests.UI.Main;

/// <summary>The main screen's satisfaction face and fever label, set again at every change of a customer's mood.</summary>
public class MainUIMoodTests
{
    [Fact]
    public void TheFaceAndTheFeverLabelFollowEveryChangeWhenALevelComesBack()
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        var label = v.OphelimityParent!.transform.Find("feverTxt")!.GetComponent<Engine.UI.Text>()!;
        // Levels come back after others, so a kept face or text is shown again only for its own level.
        foreach (var (face, fever, shown) in new[] { (1, 300, "100%"), (-1, 8, "2%"), (0, 0, "0%"), (1, 300, "100%"), (-1, 9, "3%") })
        {
            v.ChangeSatisfcImg(face);
            v.SetOphelimityViewChange("", fever, false);

            Assert.Equal(Assets.loadSprite("CommonResource", "manyitou_" + face)!.name, v.satisfacImg!.sprite!.name);
            Assert.Equal(shown, label.text);
        }
    }
}
