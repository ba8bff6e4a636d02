using System.Globalization;
using Game.Tests.core;
using Game.Tests.play;
using Game.Tutorial;
using Game.UI;
using Xunit.Abstractions;

namespace Game.Tests.Save;

/// <summary>
/// A new player plays with the mouse while the data folder is taken as a kill would leave it: right after
/// each thing the player does (and at each tutorial step) and once more a few seconds later. Each copy is
/// then started in a fresh session, as a restart after the kill would, and what the player has there must
/// be what the live session had: at once after a milestone, and, for what changes in passing, within the
/// write delay. A copy taken during the main tutorial must go on into a tutorial that a player can finish.
/// </summary>
[Trait("Category", "LongPlay")]
public sealed class ProgressOnDiskPlayTests
{
    private readonly ITestOutputHelper _output;

    public ProgressOnDiskPlayTests(ITestOutputHelper output) => _output = output;

    private const double PlaySeconds = 60 * 60;

    /// <summary>Seconds of play a restart in the middle of the main tutorial is given to move it on.</summary>
    private const double ResumeSeconds = 90;

    /// <summary>A copy of the data folder and what the live session had over the seconds before it was taken.</summary>
    private sealed record Taken(string Action, bool AtOnce, string Folder, DateTime At, List<Dictionary<string, Dictionary<string, string>>> Live);

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static bool Same(Dictionary<string, Dictionary<string, string>> a, Dictionary<string, Dictionary<string, string>> b) =>
        a.Count == b.Count && a.All(r => b.TryGetValue(r.Key, out var other) && Holdings.Differences(r.Value, other).Count == 0);

    private static (int step, bool done) GuideState() => (Player.Instance.guideId, Player.Instance.guideFinish);

    [Fact]
    public void WhatANewPlayerDidIsOnTheDiskAtOnceOrWithinTheWriteDelay()
    {
        var root = Path.Combine(Path.GetTempPath(), "gunshop-kills-" + Guid.NewGuid().ToString("N"));
        var taken = new List<Taken>();
        var allowed = SaveSettings.DefaultWriteDelaySeconds + 1;
        try
        {
            using (var game = new StartScreensGame(tutorial: true))
            {
                var n = 0;
                string NextFolder() => Path.Combine(root, (n++).ToString(CultureInfo.InvariantCulture));
                game.StartToMainScreen();
                var bot = new NewPlayerBot(game);
                // Every tutorial step the play reaches is a moment to be killed at.
                var lastGuide = GuideState();
                bot.AfterFrame = () =>
                {
                    var now = GuideState();
                    if (now == lastGuide) return;
                    lastGuide = now;
                    var folder = NextFolder();
                    CopyFolder(game.DataDir, folder);
                    taken.Add(new Taken(string.Format(CultureInfo.InvariantCulture, "{0:0.0} min tutorial step {1}{2}", bot.Played / 60, now.step, now.done ? " (done)" : ""),
                        true, folder, game.Clock.LocalNow, new() { Holdings.Live() }));
                };
                var levelVisits = new HashSet<int>();
                var actions = new (string name, Action act)[]
                {
                    ("dialogue", () => bot.FinishDialogues()),
                    ("waiting customer", () => bot.TapWaitingCustomers()),
                    ("guide", () => bot.FollowGuide()),
                    ("battle", () => bot.FinishRunningBattle()),
                    ("gang fight", () => { if (bot.Player.storeLv >= 3) bot.FightTheGang(); }),
                    ("pop-up", () => bot.DismissPopups()),
                    ("pick-up", () => bot.TapFloorPickUps()),
                    ("special customer", () => bot.TapSpecialCustomers()),
                    ("cash box", () => bot.CollectCashBox()),
                    ("new-store task", () => bot.ClaimTasks()),
                    ("secretary task", () => bot.PlayGuidance()),
                    ("achievement", () => bot.ClaimAchievements()),
                    ("progression", () => bot.UseProgressionFeatures()),
                    ("back street", () => bot.UseBackStreet()),
                    ("flyer street", () => bot.VisitFlyerStreet()),
                    ("furniture", () => bot.BuyCheapestUpgrade()),
                    ("gun", () => bot.BuyCheapestGun()),
                    ("venues", () => VenuesPlay.Visit(bot)),
                    ("mini-games", () => { if (bot.Player.storeLv >= 5 && levelVisits.Add(5)) MinigamesPlay.Visit(bot); }),
                    ("dojo", () => { if (bot.Player.storeLv >= 10 && levelVisits.Add(10)) DojoPlay.Visit(bot); }),
                    ("schedule", () => bot.LookAtSchedule()),
                    ("wait", () => bot.Wait(8)),
                };
                while (bot.Played < PlaySeconds)
                {
                    foreach (var (name, act) in actions)
                    {
                        var before = Holdings.Live();
                        act();
                        // A button pressed in the action's last moment counts from the end of its frame.
                        bot.Wait(NewPlayerBot.FrameSeconds);
                        var now = Holdings.Live();
                        if (Same(before, now)) continue;
                        var label = string.Format(CultureInfo.InvariantCulture, "{0:0.0} min {1}", bot.Played / 60, name);
                        var folder = NextFolder();
                        CopyFolder(game.DataDir, folder);
                        taken.Add(new Taken(label, true, folder, game.Clock.LocalNow, new() { now }));
                        var window = new List<Dictionary<string, Dictionary<string, string>>> { now };
                        // Every frame of the allowed seconds: the file may hold any one of them.
                        for (var s = 0.0; s < allowed; s += NewPlayerBot.FrameSeconds)
                        {
                            bot.Wait(NewPlayerBot.FrameSeconds);
                            window.Add(Holdings.Live());
                        }
                        folder = NextFolder();
                        CopyFolder(game.DataDir, folder);
                        taken.Add(new Taken(label, false, folder, game.Clock.LocalNow, window));
                    }
                }
                bot.AfterFrame = null;
                foreach (var p in bot.Purchases) _output.WriteLine(p);
                foreach (var (feature, at) in bot.FeatureUsedAt.OrderBy(p => p.Value)) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} at {1:0.0} min", feature, at / 60));
                _output.WriteLine("mini-games reached: " + string.Join("; ", MinigamesPlay.Reached(bot)));
                _output.WriteLine("venues reached: " + string.Join("; ", VenuesPlay.Reached(bot)));
                _output.WriteLine($"{taken.Count} copies taken; store level {bot.Player.storeLv}");
            }

            var found = new List<string>();
            foreach (var t in taken)
            {
                var when = t.AtOnce ? "at once" : "later";
                var (loaded, stuck) = LoadInFreshSession(t.Folder, t.At);
                if (stuck != null) found.Add($"{t.Action} ({when}): {stuck}");
                foreach (var (file, lines) in t.Live[^1])
                {
                    if (!loaded.TryGetValue(file, out var back)) { found.Add($"{t.Action} ({when}): {file} not loaded"); continue; }
                    // The file holds what the live record was at some moment of the allowed seconds.
                    var best = t.Live.Select(l => l.TryGetValue(file, out var x) ? Holdings.Differences(x, back, t.AtOnce) : new List<string> { "(no live record)" }).MinBy(d => d.Count)!;
                    if (best.Count == 0) continue;
                    // Whether the file itself lacks it or the load changes it.
                    var path = Path.Combine(t.Folder, file.TrimStart('/'));
                    var disk = File.Exists(path) ? Holdings.Flatten(SavedGame.Decipher(File.ReadAllBytes(path))) : new();
                    var onDisk = t.Live.Select(l => l.TryGetValue(file, out var x) ? Holdings.Differences(x, disk, t.AtOnce).Count : -1).Min() == 0;
                    found.Add($"{t.Action} ({when}): {file} {(onDisk ? "reloads differently" : "is not on the disk")}: " + string.Join("; ", best.Take(12)));
                }
            }
            foreach (var f in found) _output.WriteLine(f);
            Assert.Empty(found);
        }
        finally
        {
            try { Directory.Delete(root, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Starts the game on a copy of a data folder at the moment it was taken and answers what the player has
    /// there; in the middle of the main tutorial, goes on to the main screen and plays on, and answers what
    /// is wrong when the tutorial does not move on.
    /// </summary>
    private static (Dictionary<string, Dictionary<string, string>> loaded, string? stuck) LoadInFreshSession(string folder, DateTime at)
    {
        using var game = new StartScreensGame(tutorial: true);
        CopyFolder(folder, game.DataDir);
        game.Clock.LocalNow = at;
        game.Start();
        var loaded = Holdings.Live();
        var from = GuideState();
        if (from.done) return (loaded, null);
        StartScreensGame.OnScreen<LoadView>()?.btnStart?.Press();
        game.Run(6);
        if (MainUI.instance == null) return (loaded, $"the restart at tutorial step {from.step} does not reach the main screen");
        var bot = new NewPlayerBot(game);
        while (bot.Played < ResumeSeconds && GuideState() == from)
        {
            bot.FollowGuide();
            bot.FinishDialogues();
            bot.TapWaitingCustomers();
            bot.DismissPopups();
            bot.TapFloorPickUps();
            bot.BuyCheapestUpgrade();
            bot.Wait(2);
        }
        if (GuideState() != from) return (loaded, null);
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        return (loaded, $"the restart at tutorial step {from.step} stays there for {ResumeSeconds:0} s of play (overlay {(guide is { IsOpen: true } ? "open" : "closed")})");
    }
}
