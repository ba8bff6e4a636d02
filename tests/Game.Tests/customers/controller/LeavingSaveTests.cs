/*
 * Checks when the changes made by CheckLikeAbility reach the customer file. A changed liking only
 * marks the file as due and is written later with the other due files, while dialogue news is
 * stored at once together with its isdio mark. Both tests change the saved record of a customer
 * they brought in, call CheckLikeAbility and compare with what Stored reads back from the file.
 */
namespace Game.Tests.Customers.Controller;

public class LeavingSaveTests
{
    /// <summary>The customer record as the file holds it (read as a later start would).</summary>
    private static CustomerSaver Stored()
    {
        // Finishes writes already handed over, so the read does not miss them. A file that is
        // merely due is not written by this, which the first test relies on.
        DataManager.FlushWrites();
        return Game.Tests.Save.StoredRecord.Read<CustomerSaver>(RolesController.custFilePath);
    }

    [Fact]
    public void ALeavingCustomersLikingGoesToDiskWithTheNextDueWritesNotOnItsOwn()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        var npc = shop.Bring();
        var saved = npc.saveData ?? throw new InvalidOperationException("the first customer has no record");
        // Brings the file level with memory, so the value read next is a true starting point.
        DataManager.SaveAllNow();
        var before = Stored().UnlockedCustomers.Single(c => c.id == saved.id).curLikeAbility;
        saved.curLikeAbility = before + 3;

        npc.CheckLikeAbility();

        Assert.True(DataManager.IsDue(RolesController.custFilePath));
        Assert.Equal(before, Stored().UnlockedCustomers.Single(c => c.id == saved.id).curLikeAbility);
        // The due writes run at a frame end within the write delay.
        shop.Seconds(6);
        Assert.False(DataManager.IsDue(RolesController.custFilePath));
        Assert.Equal(before + 3, Stored().UnlockedCustomers.Single(c => c.id == saved.id).curLikeAbility);
    }

    [Fact]
    public void ACustomersDialogueNewsReachesTheDiskTogetherWithItsQueuedMark()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        var npc = shop.Bring();
        var saved = npc.saveData ?? throw new InvalidOperationException("the first customer has no record");
        Assert.True(ConfigManager.GetConfig<CharacterDialogueConfig>()!.HasDialogue(saved.id));
        // The news is queued only for a customer not yet marked whose liking is past the
        // threshold, so both are set up here.
        saved.isdio = false;
        saved.curLikeAbility = CustomerSaver.DialogueLikeAbility + 1;

        npc.CheckLikeAbility();

        // Killed now, the restart has the news once and never queues it again.
        var stored = Stored();
        // News without the mark would be queued again after a restart, and a mark without the news
        // would lose it, so both must be in the same stored record.
        Assert.Contains(stored.customerStateDatas, s => s.id == saved.id && s.custState == CustomerState.Unlock);
        Assert.True(stored.UnlockedCustomers.Single(c => c.id == saved.id).isdio);
    }
}
