/*
 * Checks how the screen table is looked up, what a new row defaults to, how a row's path becomes a
 * template path, and that the shipped table is consistent. Most tests build small tables in memory
 * through `Table`; the last loads the real one through `ScreenFixture` and resolves its templates.
 */
using OwnFramework.UI;

namespace Game.Tests.UI;

public class UIConfigTests
{
    /// <summary>
    /// Numbers the rows from 1 in the order given, so an id tells which of two rows with the same
    /// name was found.
    /// </summary>
    private static UIConfig Table(params string[] names)
    {
        var config = ScriptableObject.CreateInstance<UIConfig>();
        for (var i = 0; i < names.Length; i++) config.uIInfoForms.Add(new UIInfoForm { Id = i + 1, AssetName = names[i] });
        return config;
    }

    [Fact]
    public void TheFirstRowOfANameWins()
    {
        var config = Table("A", "B", "A");
        Assert.Equal(1, config.GetData("A")!.Id);
        Assert.Equal(2, config.GetData("B")!.Id);
        // "A" is asked for again after "B", since an earlier lookup must not change which row is
        // found.
        Assert.Equal(1, config.GetData("A")!.Id);
    }

    [Fact]
    public void AMissedNameGivesNothingAndALaterNameStillResolves()
    {
        var config = Table("A", "B", "C");
        Assert.Null(config.GetData("Z"));
        Assert.Equal(3, config.GetData("C")!.Id);
    }

    [Fact]
    public void ANewRowPausesPoolsAnimatesAndHidesTheMainScreenAndNothingElse()
    {
        var row = new UIInfoForm();
        Assert.Equal((true, true, true, true), (row.PauseCoveredUIForm, row.PoolAndNotDes, row.TurnOnAnimation, row.MainAdd));
        Assert.Equal((false, false, false), (row.HasController, row.AllowMultiInstance, row.OnlyMainPop));
        Assert.Equal(UILayer.BelowBackground, row.UIGroupName);
    }

    /// <summary>
    /// Only a dot in the last part of the path starts an extension: the folder `UI.v2` keeps its
    /// dot.
    /// </summary>
    [Theory]
    [InlineData("Prefab/UI/Tips/Tips.prefab", "Prefab/UI/Tips/Tips")]
    [InlineData("Prefab/UI/Tips/Tips", "Prefab/UI/Tips/Tips")]
    [InlineData("Prefab/UI.v2/Tips", "Prefab/UI.v2/Tips")]
    public void ATemplatePathLosesItsFileExtension(string path, string template)
    {
        Assert.Equal(template, new UIInfoForm { path = path }.TemplatePath);
    }

    [Fact]
    public void TheShippedTableLoadsAndEveryRowHasATemplate()
    {
        using var f = new ScreenFixture();
        var rows = f.Screens.UIConfig.uIInfoForms;
        Assert.Contains(rows, r => r.AssetName == "Tips" && r.UIGroupName == UILayer.Toast && !r.MainAdd);
        Assert.All(rows, r => Assert.NotNull(Resources.Load<GameObject>(r.TemplatePath)));
        // Names must be unique, because a second row of the same name could not be reached by
        // `GetData`.
        Assert.Equal(rows.Count, rows.Select(r => r.AssetName).Distinct().Count());
    }
}
