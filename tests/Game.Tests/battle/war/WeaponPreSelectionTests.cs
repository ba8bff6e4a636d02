/*
 * Feeds ascending id lists to the static WarClerkShowView.PreSelectedWeapon and checks which end
 * of the list comes back.
 */
namespace Game.Tests.Battle.War;

/// <summary>The weapon the roster picks for a chosen subordinate, by hand or automatically.</summary>
public sealed class WeaponPreSelectionTests
{
    /// <summary>
    /// By hand the opposite end is taken. A 0 makes the list a close-in one even beside positive
    /// ids: {0, 2, 5} gives 0 automatically.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4, 8 }, true, 8)]
    [InlineData(new[] { 1, 4, 8 }, false, 1)]
    [InlineData(new[] { -3, -1, 0 }, true, -3)]
    [InlineData(new[] { -3, -1, 0 }, false, 0)]
    [InlineData(new[] { 0, 2, 5 }, true, 0)]
    [InlineData(new[] { 0, 2, 5 }, false, 5)]
    [InlineData(new[] { 1 }, true, 1)]
    public void GunsTakeTheHighestAutomaticallyAndCloseInListsTheLowest(int[] unlocked, bool auto, int chosen) =>
        Assert.Equal(chosen, WarClerkShowView.PreSelectedWeapon(unlocked, auto));

    [Fact]
    public void NothingIsPreSelectedWithoutAnUnlockedWeapon() =>
        Assert.Null(WarClerkShowView.PreSelectedWeapon(Array.Empty<int>(), true));
}
