/*
 * Pins the rules of the ConfigManager store, which holds one table for each class and is filled by
 * init or by a lookup that reads the table's file. GetConfig returns the stored instance, and
 * repeated calls to init add to the store. Tables built in the tests are told apart by reference,
 * so Assert.Same shows which of two candidates won. The store is reached through static calls but
 * belongs to one engine run, so each test begins with its own CoreHeadless.
 */
using Engine;
using Game.Core;
using Game.Staff;

namespace Game.Tests.Core;

public class ConfigManagerTests
{
    /// <summary>A table class that no shipped file backs.</summary>
    private sealed class NoFileConfig : ScriptableObject { }

    /// <summary>
    /// An empty store counts as not yet filled: a missing table gives null and no log line, both
    /// before init and after init with an empty list. Once the store holds some table, the same
    /// lookup logs an error, as the next test shows.
    /// </summary>
    [Fact]
    public void ATableWithoutAFileIsNothingBeforeInitAndOnAnEmptyStoreWithoutALogLine()
    {
        using var h = new CoreHeadless();
        Assert.Null(ConfigManager.GetConfig<NoFileConfig>());
        Assert.False(ConfigManager.isExistConfig<NoFileConfig>());

        ConfigManager.init(new List<ScriptableObject>());
        Assert.Null(ConfigManager.GetConfig<NoFileConfig>());
        Assert.Empty(h.Logs);
    }

    [Fact]
    public void AMissingTableIsReportedByItsClassName()
    {
        using var h = new CoreHeadless();
        ConfigManager.init(new ScriptableObject[] { new GameInfoConfig() });

        Assert.Null(ConfigManager.GetConfig<NoFileConfig>());
        // The whole line must match: the fixed message followed directly by the class name, logged
        // as an error.
        Assert.Contains("没有这个配置表NoFileConfig", h.Errors);
    }

    [Fact]
    public void ATableAskedForBeforeStartUpIsReadFromItsFileAndKeptThroughStartUp()
    {
        using var h = new CoreHeadless();
        var read = ConfigManager.GetConfig<GameParamConfig>();
        Assert.NotNull(read);
        Assert.NotEmpty(read!.DebtCollectionData);
        // The second lookup must return the first instance, so the file's table is kept and
        // callers share one object.
        Assert.Same(read, ConfigManager.GetConfig<GameParamConfig>());
        Assert.True(ConfigManager.isExistConfig<GameParamConfig>());

        // Start-up's built-in list loads the same file again: the store keeps one table and says nothing.
        ConfigManager.init(ConfigTableList.LoadBuiltIn());
        Assert.Same(read, ConfigManager.GetConfig<GameParamConfig>());
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// A table passed to init replaces the one that an earlier lookup read from the file, without a
    /// duplicate error. Code that kept the earlier reference goes on holding the old table, so it
    /// should ask GetConfig again after start-up.
    /// </summary>
    [Fact]
    public void StartUpsOwnTableTakesThePlaceOfOneReadFromItsFile()
    {
        using var h = new CoreHeadless();
        var read = ConfigManager.GetConfig<GameParamConfig>();
        var downloaded = new GameParamConfig();

        ConfigManager.init(new ScriptableObject[] { downloaded });

        Assert.NotSame(read, downloaded);
        Assert.Same(downloaded, ConfigManager.GetConfig<GameParamConfig>());
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TablesAreFoundByClassAndLaterInitsAddToThem()
    {
        using var h = new CoreHeadless();
        var info = new GameInfoConfig();
        var param = new GameParamConfig();
        ConfigManager.init(new ScriptableObject[] { info });
        ConfigManager.init(new ScriptableObject[] { param });

        Assert.Same(info, ConfigManager.GetConfig<GameInfoConfig>());
        Assert.Same(param, ConfigManager.GetConfig<GameParamConfig>());
        Assert.True(ConfigManager.isExistConfig<GameParamConfig>());
        // SubmissiveConfig was given to neither init, and asking whether it exists does not bring
        // it in.
        Assert.False(ConfigManager.isExistConfig<SubmissiveConfig>());
    }

    [Fact]
    public void ASecondTableOfAClassKeepsTheFirstAndIsReported()
    {
        using var h = new CoreHeadless();
        var first = new GameInfoConfig();
        // The null entry must not stop the loop: the duplicate after it is still reached, since
        // its error is what the test looks for. Unlike a table read by a lookup, one given to init
        // is not replaced by a later one.
        ConfigManager.init(new ScriptableObject?[] { first, null, new GameInfoConfig() });

        Assert.Same(first, ConfigManager.GetConfig<GameInfoConfig>());
        Assert.Single(h.Errors, e => e.Contains("GameInfoConfig"));
    }

    [Fact]
    public void ANewEngineRunStartsWithAnEmptyStore()
    {
        // The first engine is disposed at the end of this statement, before the next one starts,
        // so the two runs do not overlap.
        using (new CoreHeadless()) ConfigManager.init(new ScriptableObject[] { new GameInfoConfig() });
        using var h = new CoreHeadless();
        Assert.False(ConfigManager.isExistConfig<GameInfoConfig>());
    }
}
