/*
 * Exercises the customer record directly, without screens: unlocking, lock conditions, liking,
 * queued news and clerks. A test changes the record through its methods or lists, then looks at
 * the objects in memory, the JSON file on disk, or a record read back by Reload. Reload replaces
 * the registry, so f.Record then returns the new record while a variable taken earlier still holds
 * the old one. Random picks are scripted with ScriptedRandom, and bus events are read from
 * f.Events.
 */
using System.Text.Json;
using Game.Tests.core;

namespace Game.Tests.Customers;

/// <summary>The customer record: its file, unlocking, locked customers and complaints, liking and hired clerks.</summary>
public sealed class CustomerSaverTests : IDisposable
{
    private readonly CustomerRecordFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Compared as a sequence with the members of the file's root, so a new saved field must be
    /// added here at the place where it is written.
    /// </summary>
    private static readonly string[] s_savedFields =
    {
        "UnlockedCustomers", "LockedCustomers", "likabilityCustomers", "listClerkData", "listClerkFightData",
        "customerStateDatas", "clerkSaveDatas", "submissSaveDatas", "FunctionalGuestList",
    };

    /// <summary>
    /// EnumerateObject walks the members as they stand in the file, so comparing these names checks
    /// their order too.
    /// </summary>
    private static string[] Members(JsonElement e) => e.EnumerateObject().Select(p => p.Name).ToArray();

    /// <summary>
    /// Only the id and the full liking are filled in. The row is handed straight to the liking
    /// methods, so those tests need no customer table.
    /// </summary>
    private static CustomerData Row(int id, int likeAbility) => new() { id = id, likeAbility = likeAbility };

    [Fact]
    public void TheFileHoldsTheSavedFieldsInOrderAndLoadsBackWithItsIndexes()
    {
        var r = f.Record;
        // Customer 3 goes in before customer 1, so customer 1 sits at position 1 of the saved
        // list, where its 12.5 is looked for below.
        r.AddUnlockedList(3);
        r.AddUnlockedList(1);
        r.GetUnlockedCustomer(1)!.curLikeAbility = 12.5f;
        r.AddLockData(9).AddLoker(LockType.枪械, 15);
        r.likabilityCustomers.Add(4);
        r.AddClerkList(1, UnlockType.Clerk);
        r.UpdateClerkLevel(1, 3);
        r.clerkSaveDatas.Add(new ClerkSaveData(7) { workIndex = 2, workPos = EWorkPos.保安 });
        r.clerkSaveDatas.Add(new ClerkSaveData(8));
        r.submissSaveDatas.Add(new SubmissSaveData(13) { starLv = 2 });
        r.AddFunctionalGuest(33);
        // No explicit save follows, so this call has to write the file. The entries put straight
        // into the lists must therefore come before it.
        r.AddCustomerStateDatas(3, CustomerState.NewSubsribe);

        using (var doc = f.File_())
        {
            var root = doc.RootElement;
            Assert.Equal(s_savedFields, Members(root));
            Assert.Equal(new[] { "id", "curLikeAbility", "custState", "isdio", "IsClerk" }, Members(root.GetProperty("UnlockedCustomers")[0]));
            Assert.Equal(new[] { "Id", "LockDatas" }, Members(root.GetProperty("LockedCustomers")[0]));
            Assert.Equal(new[] { "type", "value" }, Members(root.GetProperty("LockedCustomers")[0].GetProperty("LockDatas")[0]));
            // Enums are stored as numbers, the gun condition as 100 and NewSubsribe as 3, so
            // renumbering them would change the meaning of existing save files.
            Assert.Equal(100, root.GetProperty("LockedCustomers")[0].GetProperty("LockDatas")[0].GetProperty("type").GetInt32());
            Assert.Equal(new[] { "level", "id", "powerCount", "isOnStageBefore" }, Members(root.GetProperty("listClerkData")[0]));
            Assert.Equal(new[] { "id", "isWork", "workIndex", "workTime", "starLv", "workPos", "souvenType" }, Members(root.GetProperty("clerkSaveDatas")[0]));
            Assert.Equal(3, root.GetProperty("customerStateDatas")[0].GetProperty("custState").GetInt32());
            Assert.Equal(12.5, root.GetProperty("UnlockedCustomers")[1].GetProperty("curLikeAbility").GetDouble());
        }

        var loaded = f.Reload();
        Assert.Equal(new[] { 3, 1 }, loaded.UnlockedCustomers.Select(c => c.id));
        // The index is keyed by customer id, not by list position: key 1 finds customer 1, the
        // second in the list.
        Assert.Equal(12.5f, loaded.UnlockednpcProperty[1].curLikeAbility);
        // List and index must hold the same object, or a change made through one would not be seen
        // through the other.
        Assert.Same(loaded.GetLockedCustomer(9), loaded.LockednpcProperty[9]);
        Assert.Equal(3, loaded.GetClerkLevel(1));
        Assert.True(loaded.GetUnlockedCustomer(1)!.IsClerk);
        // This list is not among the saved fields but is filled on loading. Clerk 7, with work
        // index 2, is in it; clerk 8, left at its initial index, is not.
        Assert.Equal(new[] { 7 }, loaded.workingSubDatas.Select(c => c.id));
        Assert.Equal(2, loaded.submissSaveDatas[0].starLv);
        Assert.Equal(new[] { 33 }, loaded.FunctionalGuestList);
        Assert.Equal((3, CustomerState.NewSubsribe), (loaded.GetCustomerStateDatas()!.id, loaded.GetCustomerStateDatas()!.custState));
    }

    [Fact]
    public void ALikingRaisedInPlaceReachesTheDiskWithinSeconds()
    {
        var r = f.Reload();
        r.AddUnlockedList(2);
        f.Roles.SaveCustomerData();
        // The field is changed without calling the saver, so only a save made while the game is
        // stepped can bring it to disk. The save just before left 0 in the file.
        r.GetUnlockedCustomer(2)!.curLikeAbility += 1;

        // Ten seconds of frames are tried but only six accepted. If the value never arrives, the
        // counter ends at 600 and misses the limit of 360.
        var frames = 0;
        for (; frames < 10 * 60; frames++)
        {
            f.Save.Host.Step(1.0 / 60);
            using var doc = f.File_();
            if (doc.RootElement.GetProperty("UnlockedCustomers")[0].GetProperty("curLikeAbility").GetDouble() == 1) break;
        }
        Assert.InRange(frames, 0, 6 * 60);
    }

    [Fact]
    public void AnOlderFileWithoutSomeMembersLoadsThemEmpty()
    {
        // Only one list is present, and its customer has two members. The absent lists must load
        // as empty and not as null, since Assert.Empty rejects null.
        f.Save.Write(RolesController.custFilePath, "{ \"UnlockedCustomers\": [ { \"id\": 2, \"curLikeAbility\": 4 } ] }");

        var loaded = f.Reload();

        Assert.Equal(4f, loaded.GetUnlockedCustomer(2)!.curLikeAbility);
        Assert.Empty(loaded.FunctionalGuestList);
        Assert.Empty(loaded.LockedCustomers);
        Assert.Empty(loaded.customerStateDatas);
        Assert.Equal(-1, loaded.GetClerkLevel(2));
    }

    [Fact]
    public void UnlockingTwiceChangesNothingAndAHiredClerkCountsAsUnlocked()
    {
        var r = f.Record;
        r.AddUnlockedList(5);
        // Set between the two calls, so that a second entry or one replaced by a fresh one would
        // show.
        r.GetUnlockedCustomer(5)!.curLikeAbility = 7;
        r.AddUnlockedList(5);

        Assert.Single(r.UnlockedCustomers);
        Assert.Equal(7f, r.GetUnlockedCustomer(5)!.curLikeAbility);
        Assert.False(r.IsUnlocked(6));
        // Customer 6 is hired without being added to the unlocked list; IsUnlocked has to look at
        // the clerks as well.
        r.AddClerkList(6, UnlockType.Guest);
        Assert.True(r.IsUnlocked(6));
        Assert.Contains(f.Events, e => e.name == nameof(EGameEvent.DCRedPoint));
    }

    /// <summary>
    /// Reputation is a threshold: 500 and 800 meet a condition of 500, 499 does not. Furniture and
    /// guns are ids and must match exactly, so 121 does not meet 106 although it is larger.
    /// </summary>
    [Theory]
    [InlineData(LockType.知名度, 500, 800, true)]
    [InlineData(LockType.知名度, 500, 500, true)]
    [InlineData(LockType.知名度, 500, 499, false)]
    [InlineData(LockType.家具, 106, 121, false)]
    [InlineData(LockType.家具, 106, 106, true)]
    [InlineData(LockType.枪械, 15, 16, false)]
    public void ALockCheckRemovesOnlyAMetConditionOfItsKind(LockType type, int condition, int reported, bool removed)
    {
        var entry = f.Record.AddLockData(9);
        entry.AddLoker(type, condition);
        // A second condition of another kind keeps the customer locked after the first is met, so
        // the entry can still be counted afterwards.
        entry.AddLoker(LockType.签到, 3);

        entry.CheckLocker(type, reported);

        Assert.Equal(removed ? 1 : 2, entry.LockDatas.Count);
        // The file appears only if a condition was removed, which also shows that adding lock
        // entries and conditions does not write it.
        Assert.Equal(removed, f.FileExists);
        Assert.Contains(entry, f.Record.LockedCustomers);
    }

    [Fact]
    public void MeetingTheLastConditionUnlocksTheCustomerAndWritesTheFileAtOnce()
    {
        f.Record.AddLockData(9).AddLoker(LockType.家具, 106);
        f.Record.Init();

        // It is the only condition, so the customer leaves both list and index, and the event
        // carries its id as first argument. The file is read without stepping the game, hence
        // written within this call.
        f.Record.GetLockedCustomer(9)!.CheckLocker(LockType.家具, 106);

        Assert.Null(f.Record.GetLockedCustomer(9));
        Assert.False(f.Record.LockednpcProperty.ContainsKey(9));
        var unlock = Assert.Single(f.Events, e => e.name == nameof(EGameEvent.UnlockCustomer));
        Assert.Equal(9, unlock.args[0]);
        using var doc = f.File_();
        Assert.Equal(0, doc.RootElement.GetProperty("LockedCustomers").GetArrayLength());
    }

    [Fact]
    public void AConditionOfAKindAlreadyOpenIsNotAddedTwice()
    {
        var entry = f.Record.AddLockData(9);
        entry.AddLoker(LockType.枪械, 15);
        // The first condition of a kind stays and the later one is ignored: 15 remains, 20 is
        // dropped.
        entry.AddLoker(LockType.枪械, 20);

        Assert.Equal(15, Assert.Single(entry.LockDatas).value);
        Assert.False(f.Record.IsUnlockedCustomerConditionFinish(9, LockType.枪械));
        // "Finished" means that no condition of the kind is open. That is so for a kind never
        // added, and for customer 10, who has no lock entry.
        Assert.True(f.Record.IsUnlockedCustomerConditionFinish(9, LockType.家具));
        Assert.True(f.Record.IsUnlockedCustomerConditionFinish(10, LockType.枪械));
    }

    /// <summary>
    /// A complaint needs at least one open condition, and none of a kind other than furniture or
    /// guns: reputation beside them forbids it, and so does an empty list.
    /// </summary>
    [Theory]
    [InlineData(true, LockType.家具)]
    [InlineData(true, LockType.枪械)]
    [InlineData(true, LockType.家具, LockType.枪械)]
    [InlineData(false, LockType.家具, LockType.枪械, LockType.知名度)]
    [InlineData(false, LockType.知名度)]
    [InlineData(false, LockType.家具, LockType.知名度)]
    [InlineData(false)]
    public void OnlyACustomerMissingFurnitureOrAGunCanComplain(bool can, params LockType[] open)
    {
        var entry = new CustomerLockData(9);
        foreach (var type in open) entry.AddLoker(type, 1);

        Assert.Equal(can, entry.CanMakeComplaints());
        // The two methods must agree: MakeComplaintsType returns null exactly where
        // CanMakeComplaints is false.
        Assert.Equal(can, entry.MakeComplaintsType() != null);
    }

    /// <summary>
    /// The draw is the position among the open conditions in the order they were added: 0 takes the
    /// furniture, 1 the gun.
    /// </summary>
    [Theory]
    [InlineData(0, LockType.家具)]
    [InlineData(1, LockType.枪械)]
    public void TheComplaintIsAboutEitherMissingThing(int draw, LockType expected)
    {
        var entry = new CustomerLockData(9);
        entry.AddLoker(LockType.家具, 106);
        entry.AddLoker(LockType.枪械, 15);
        using var random = new ScriptedRandom(draw);

        Assert.Equal(expected, entry.MakeComplaintsType()!.type);
    }

    /// <summary>
    /// Draw 0 picks customer 20, who cannot complain, and draw 1 picks customer 21, who can. After
    /// eleven zeros the 1 is never drawn and the result is null; after ten zeros it is the eleventh
    /// draw and still counts.
    /// </summary>
    [Fact]
    public void TheComplaintPickGivesUpAfterElevenMisses()
    {
        f.Record.AddLockData(20).AddLoker(LockType.知名度, 100);
        f.Record.AddLockData(21).AddLoker(LockType.枪械, 15);
        using (new ScriptedRandom(Enumerable.Repeat(0L, 11).Append(1).ToArray()))
            Assert.Null(f.Record.MakeComplaints());
        using (new ScriptedRandom(Enumerable.Repeat(0L, 10).Append(1).ToArray()))
            Assert.Equal(21, f.Record.MakeComplaints()!.Id);
        // With no locked customer the answer is null, and no scripted draws are needed.
        Assert.Null(new CustomerSaver().MakeComplaints());
    }

    /// <summary>
    /// The sum is clamped: 95 + 10 gives 100 and not 105, and 4 - 10 gives 0.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 100)]
    [InlineData(0, 3, 3)]
    [InlineData(4, -10, 0)]
    [InlineData(100, 1, 100)]
    public void LikingStaysWithinZeroAndTheRowsFullLiking(float start, float add, float expected)
    {
        var row = Row(1, 100);
        f.Record.AddUnlockedList(1);
        f.Record.GetUnlockedCustomer(1)!.curLikeAbility = start;

        // AddLikeAbility returns the new liking, not the amount added. GetLikePercent below
        // returns a fraction, so a liking of 3 out of 100 is 0.03.
        Assert.Equal(expected, f.Record.AddLikeAbility(1, add, row));
        Assert.Equal(expected >= 100, f.Record.IsLikeAbilityFull(1, row));
        Assert.Equal(expected / 100f, f.Record.GetLikePercent(1, row));
    }

    [Fact]
    public void LikingOfACustomerNotUnlockedIsNeitherRaisedNorCounted()
    {
        // -1 tells "not unlocked" apart from a liking of 0. The call must not create an entry for
        // the customer either.
        Assert.Equal(-1, f.Record.AddLikeAbility(2, 5, Row(2, 50)));
        Assert.Equal(0, f.Record.GetLikePercent(2, Row(2, 50)));
        Assert.Empty(f.Record.UnlockedCustomers);
    }

    [Fact]
    public void TheNewCharacterDialogueIsQueuedOnceWhenLikingPassesFive()
    {
        // Only customer 1 has a dialogue, so customer 2 queues nothing although its liking of 9 is
        // high enough.
        var dialogues = new CharacterDialogueConfig { info = { new CharacterDialogueData { id = 1 } } };
        f.Record.AddUnlockedList(1);
        f.Record.AddUnlockedList(2);
        f.Record.GetUnlockedCustomer(1)!.curLikeAbility = 5;
        f.Record.GetUnlockedCustomer(2)!.curLikeAbility = 9;

        // The liking must exceed 5: exactly 5 queues nothing, 5.5 does. After that the isdio flag
        // blocks a second entry.
        Assert.False(f.Record.QueueCharacterDialogue(1, dialogues));
        f.Record.GetUnlockedCustomer(1)!.curLikeAbility = 5.5f;
        Assert.True(f.Record.QueueCharacterDialogue(1, dialogues));
        Assert.False(f.Record.QueueCharacterDialogue(1, dialogues));
        Assert.False(f.Record.QueueCharacterDialogue(2, dialogues));

        Assert.Equal(new[] { (1, CustomerState.Unlock) }, f.Record.customerStateDatas.Select(s => (s.id, s.custState)));
        Assert.True(f.Record.GetUnlockedCustomer(1)!.isdio);
        Assert.True(f.FileExists);
    }

    [Fact]
    public void TheNewsQueueIsReadAndEmptiedOldestFirst()
    {
        var r = f.Record;
        r.AddCustomerStateDatas(1, CustomerState.Unlock);
        r.AddCustomerStateDatas(2, CustomerState.NewSubsribe);

        // Reading returns the oldest entry and leaves it in the queue. FindCustomerStateData
        // searches the whole queue and needs both id and state to match.
        Assert.Equal(1, r.GetCustomerStateDatas()!.id);
        Assert.Equal(2, r.FindCustomerStateData(2, CustomerState.NewSubsribe)!.id);
        Assert.Null(r.FindCustomerStateData(2, CustomerState.Unlock));
        r.RemoveCustomerStateData();
        // Reloading shows that the removal was written to the file without an explicit save.
        Assert.Equal(2, f.Reload().GetCustomerStateDatas()!.id);
        f.Record.RemoveCustomerStateData();
        // The queue is already empty here; a further removal must pass without an exception.
        f.Record.RemoveCustomerStateData();
        Assert.Null(f.Record.GetCustomerStateDatas());
    }

    [Fact]
    public void ADismissedFightingClerkHasNoFightLevelAlsoAfterAReload()
    {
        var r = f.Record;
        // Customer 4 is unlocked as well as hired, so that its IsClerk flag can be read after the
        // dismissal. Hired as Clerk it has a fight level, while customer 5, hired as Guest,
        // answers -1.
        r.AddUnlockedList(4);
        r.AddClerkList(4, UnlockType.Clerk);
        r.AddClerkList(5, UnlockType.Guest);
        r.UpdateClerkFightLevel(4, 6);
        Assert.Equal(6, r.GetClerkFightLevel(4));
        Assert.Equal(-1, r.GetClerkFightLevel(5));

        r.RemoveClerkList(4);
        f.Roles.SaveCustomerData();
        var loaded = f.Reload();

        Assert.Equal(-1, loaded.GetClerkFightLevel(4));
        Assert.Equal(-1, loaded.GetClerkLevel(4));
        Assert.False(loaded.GetUnlockedCustomer(4)!.IsClerk);
        Assert.Equal(1, loaded.GetClerkLevel(5));
        loaded.GetAllFightID(out var fighters);
        Assert.Empty(fighters);
    }

    [Fact]
    public void ClerkGettersAndSettersOfAnIdNotHiredAnswerNothing()
    {
        var r = f.Record;
        // The setters must ignore an id that is not hired: they neither throw nor create a clerk,
        // and the getters answer -1 or false.
        r.UpdateClerkLevel(8, 4);
        r.UpdateClerkPowerCount(8, 2);
        r.SetClerkIsOnStage(8, true);

        Assert.Equal((-1, -1, false), (r.GetClerkLevel(8), r.GetClerkPowerCount(8), r.GetClerkIsOnStageBefore(8)));
        r.UpdateClerkFightLevel(8, 3);
        // The text must be in the log by now; the check does not tell which of the setters put it
        // there.
        Assert.Contains(f.Save.Log, l => l.Text == "出错");
        Assert.Empty(r.listClerkData);
    }

    [Fact]
    public void AFollowerJoinsAtItsStarAndIsHiredAsAFightingClerkOnce()
    {
        // Small tables replace the shipped ones, so the starting star and the lists of those still
        // to be hired are known exactly.
        ConfigManager.init(new ScriptableObject[]
        {
            new SubmissiveConfig { infos = { new SubmissiveData { id = 13, initStar = 2 } } },
            new ClerkConfig { infos = { new ClerkData { id = 13 }, new ClerkData { id = 14 } } },
        });
        var r = f.Record;

        // One call does it all: the follower gets its star from the table, is entered as a
        // fighting clerk at level 1, and the file is written.
        r.AddSubmissve(13);
        Assert.Equal(2, Assert.Single(r.submissSaveDatas).starLv);
        Assert.Equal(1, r.GetClerkFightLevel(13));
        Assert.Equal(1, r.GetClerkLevel(13));
        using (var doc = f.File_()) Assert.Equal(1, doc.RootElement.GetProperty("submissSaveDatas").GetArrayLength());

        // Deleted so that its absence afterwards proves that a refused second join writes nothing.
        File.Delete(f.Save.PathOf(RolesController.custFilePath));
        r.AddSubmissve(13);
        Assert.Contains(f.Save.Log, l => l.Text == "已有跟班 添加失败");
        Assert.False(f.FileExists);
        Assert.Single(r.listClerkData);

        r.AddClerk(14);
        r.AddClerk(14);
        Assert.Equal(new[] { 14 }, r.clerkSaveDatas.Select(c => c.id));
        Assert.Equal(ClerkSaveData.NotAtWork, r.GetClerkSaveData(14)!.workIndex);
        Assert.Contains(f.Save.Log, l => l.Text == "已有店员 添加失败");
        // Follower 13 still counts as not had, because this list goes by clerkSaveDatas, where
        // only 14 was entered.
        Assert.Equal(new[] { 13 }, r.GetNoHaveClerk().Select(c => c.id));
        Assert.Empty(r.GetNoHaveSubmissive());
    }

    [Fact]
    public void AFightingClerkHasOneLevelAlsoAfterAReload()
    {
        f.Record.AddClerkList(4, UnlockType.Clerk);
        // Raising the fight level must raise the plain level with it.
        f.Record.UpdateClerkFightLevel(4, 3);
        Assert.Equal(3, f.Record.GetClerkLevel(4));

        // The file holds the clerk twice; levels that drifted apart load as the higher one.
        f.Save.Write(RolesController.custFilePath,
            "{ \"listClerkData\": [ { \"level\": 2, \"id\": 4 } ], \"listClerkFightData\": [ { \"level\": 5, \"id\": 4 } ] }");
        var loaded = f.Reload();
        Assert.Equal((5, 5), (loaded.GetClerkLevel(4), loaded.GetClerkFightLevel(4)));
        // The opposite direction: raising the plain level must also move the fight level, here
        // from 5 to 7.
        loaded.UpdateClerkLevel(4, 7);
        Assert.Equal(7, loaded.GetClerkFightLevel(4));
    }
}
