/*
 * Boots the game so that the behaviour table and texts are loaded, then checks that the table has
 * good and bad rows, that weights are positive and that each row has a text in three languages.
 */
namespace Game.Tests.Customers.Display;

public class BehaviorDataConfigTests
{
    [Fact]
    public void EveryBehaviourHasItsTextInEveryLanguageAndAMissingIdSaysSo()
    {
        using var g = new HeadlessGame();
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(2);
        var table = ConfigManager.GetConfig<BehaviorDataConfig>()!;
        Assert.Contains(table.infos, r => r.eBehavior == EBehavior.Good);
        Assert.Contains(table.infos, r => r.eBehavior == EBehavior.Bad);
        Assert.All(table.infos, r => Assert.True(r.weigtht > 0));
        foreach (var language in new[] { "Ch-zh", "Ch-Td", "En" })
        {
            Localization.SwitchLanguage(language);
            foreach (var row in table.infos)
            {
                var key = LanguageConfigData.BehaviorDataConfig + row.id;
                var text = Localization.Get(key);
                // A text equal to its own key counts as missing, just like an empty one.
                Assert.False(string.IsNullOrEmpty(text) || text == key, language + " " + key);
            }
        }
        Assert.Null(table.GetInfoByID(999));
        Assert.True(g.Logged("无此id999"));
    }
}
