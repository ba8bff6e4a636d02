namespace Game.Tests.Customers.Roles;

/// <summary>Half an hour of active play with every special customer unlocked, on a fast clock.</summary>
[Trait("Category", "LongPlay")]
public class FunctionalGuestSoakTests
{
    [Fact]
    public void HalfAnHourOfPlayBringsSpecialCustomersByTheDrawAndEachLeavesByItsOwnRule()
    {
        using var s = new FunctionalGuestShop(arrivals: true);
        s.Shop.FurnishEverything();
        s.Player.totalMoney = 3000;
        var spawner = s.Spawner;
        foreach (var id in new[] { 8, 21, 27, 33, 43, 49, 15 }) spawner.AddFunctionalRole(id);
        spawner.foundationTime = 20;
        s.Player.functionalNpcTime = 0;
        var door = s.Map.WalkMap.GetMapSizeV3ByIndex(0);
        var spawned = new List<int>();
        var since = new Dictionary<FunctionalNpcController, double>();
        var longest = 0.0;
        var longestWho = "";
        var draws = new List<string>();

        void Play(double t)
        {
            // The player answers every exclamation mark and skips the conversation it opens.
            foreach (var npc in s.Roles.npcControllerList.Where(n => n.NpcView is { isClick: true }).ToList()) npc.NpcView!.Click(false);
            if (OwnFramework.UI.ScreenLookup.View<DialogView>() is { } dialog && dialog.gameObject.activeInHierarchy && !dialog.isClose) dialog.BtnSkip();
            foreach (var f in s.Roles.AllFunctional())
            {
                if (!since.ContainsKey(f))
                {
                    since[f] = t;
                    spawned.Add(f.Id);
                }
                var stay = t - since[f];
                if (stay > longest) longestWho = $"{f.Id} in {f.GetFunctionalFSM()?.CurrentState()?.GetType().Name}";
                longest = Math.Max(longest, stay);
                // The player runs troublemakers off once they have been about for a while, and dances the solicitor.
                if (stay > 30 && f.clickable && f.Kind is EFunctionalGuest.StealGold or EFunctionalGuest.ScareAway) f.NpcView?.Click(false);
                if (stay > 20 && f.clickable && f.Kind == EFunctionalGuest.AddPeople) f.NpcView?.Click(false);
            }
        }

        for (var t = 0.0; t < 1800; t += 1)
        {
            if ((int)t % 60 == 0) spawner.curStopTime = 0;
            var before = s.Player.functionalNpcTime;
            // Frames of a tenth of a second, as a slow machine draws them: the walks and the draws keep their pace.
            s.Game.Host.RunSeconds(1, 0.1);
            if (s.Player.functionalNpcTime < before) draws.Add(spawner.id);
            Assert.True(s.Player.totalMoney >= 0, $"money below 0 at {t}");
            Play(t);
        }
        Assert.True(spawned.Count >= 5, $"only {spawned.Count} special customers came: {string.Join(",", spawned)}");
        Assert.True(spawned.Distinct().Count() >= 3, string.Join(",", spawned));
        Assert.True(draws.Count >= 60, $"{draws.Count} draws");
        for (var i = 1; i < draws.Count; i++)
            if (draws[i] != FunctionalRolesController.NoSpawn) Assert.NotEqual(draws[i - 1], draws[i]);
        Assert.True(longest < 400, $"a special customer stayed {longest} s: {longestWho}");
        Assert.Equal(door, s.Map.WalkMap.GetMapSizeV3ByIndex(0));

        // The clock stops drawing; everyone still about leaves by their own rule.
        spawner.foundationTime = int.MaxValue;
        var left = 0.0;
        Assert.True(s.RunUntil(() => { Play(1800 + (left += 0.1)); return !s.Roles.AllFunctional().Any(); }, 400), "someone never left");
        Assert.DoesNotContain(s.Game.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
    }
}
