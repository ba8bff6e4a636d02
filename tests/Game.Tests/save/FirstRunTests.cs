/*
 * Checks what loading a save record does on a first run, with stored version 3.0.8 and the
 * first-run flag set in the constructor. Each test writes a file into the fixture's data folder,
 * loads it through Load, then reads the compensation mark and the count of player saves from the
 * fixture. A fresh record has level 1, so test files store 5 or 6 to tell stored content from a
 * fresh record.
 */
using Game.Save;

namespace Game.Tests.Save;

public sealed class FirstRunTests : IDisposable
{
    private readonly SaveFixture _fx = new();

    public FirstRunTests()
    {
        _fx.UseStoredVersion("3.0.8");
        _fx.IsFirst = true;
    }

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Passes a null record by reference, so what comes back was set by LoadData; calls counts how
    /// often the callback ran.
    /// </summary>
    private ShopRecord Load(string fileName, out int calls)
    {
        ShopRecord record = null!;
        var n = 0;
        _fx.Data.LoadData(ref record, fileName, () => n++);
        calls = n;
        return record;
    }

    [Fact]
    public void OldFilesGiveFreshRecordsAndLeaveOneCompensation()
    {
        _fx.Write("/Customer.json", "{\"level\": 5}");
        _fx.Write("/Schedule.json", "{\"level\": 6}");

        var customers = Load("/Customer.json", out var calls);

        Assert.Equal((1, 1), (customers.level, calls));
        Assert.True(_fx.IsCompen);
        Assert.Equal(1, _fx.PlayerSaves);

        var schedule = Load("/Schedule.json", out _);

        // The mark is already set by the first file, so the second old file must not save the
        // player again.
        Assert.Equal(1, schedule.level);
        Assert.Equal(1, _fx.PlayerSaves);
    }

    /// <summary>
    /// The exception to the first-run reset: level 5 survives, and nothing is compensated.
    /// </summary>
    [Fact]
    public void DojoTasksKeepTheirStoredContent()
    {
        _fx.Write("/DCTask.json", "{\"level\": 5}");

        Assert.Equal(5, Load("/DCTask.json", out _).level);
        Assert.False(_fx.IsCompen);
        Assert.Equal(0, _fx.PlayerSaves);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void MissingOrEmptyFilesLeaveNoCompensation(string? content)
    {
        if (content != null) _fx.Write("/Customer.json", content);

        Assert.Equal(1, Load("/Customer.json", out var calls).level);
        Assert.Equal(1, calls);
        Assert.False(_fx.IsCompen);
        Assert.Equal(0, _fx.PlayerSaves);
    }

    [Fact]
    public void WhileThePlayerIsLoadingNoMarkIsSetAndNothingSaved()
    {
        _fx.PlayerLoaded = false;
        _fx.Write("/player.json", "{\"level\": 5}");

        Assert.Equal(1, Load("/player.json", out var calls).level);
        Assert.Equal(1, calls);
        Assert.False(_fx.IsCompen);
        Assert.Equal(0, _fx.PlayerSaves);
    }

    [Fact]
    public void AnAlreadyMarkedPlayerIsNotSavedAgain()
    {
        _fx.IsCompen = true;
        _fx.Write("/Customer.json", "{\"level\": 5}");

        Load("/Customer.json", out _);

        Assert.Equal(0, _fx.PlayerSaves);
    }

    [Fact]
    public void AnUnreadableOldFileIsStillKeptAside()
    {
        _fx.Write("/Customer.json", "{ broken");

        Assert.Equal(1, Load("/Customer.json", out _).level);
        Assert.True(_fx.IsCompen);
        // The single entry shows the broken file was renamed, not copied.
        Assert.StartsWith("Customer.json.bad-", Assert.Single(_fx.FilesInDataDir()));
    }
}
