/*
 * Drives purchases from a button or a direct Pay call, through the live StoreConfirmDialog, to the
 * paid action. The dialog's answer and the host's "PaySuc" callback both take effect only when
 * frames run, so each test answers first, steps the game with f.Frames(), and then reads the
 * player's totals. The ServicesGame fixture holds the SDK, the player and the window controllers,
 * and xUnit builds a new one for each case.
 */
namespace Game.Tests.services;

/// <summary>Purchases through the desktop store: a confirm dialog, and pay once only for the product asked about.</summary>
public sealed class PurchaseTests : IDisposable
{
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    public enum Answer { Yes, No, YesTwice, OtherProduct }

    [Theory]
    [InlineData(Answer.Yes, 1)]
    [InlineData(Answer.No, 0)]
    [InlineData(Answer.YesTwice, 1)]
    [InlineData(Answer.OtherProduct, 0)]
    public void APurchasePaysOnceOnTheSuccessNamingItsProduct(Answer answer, int paid)
    {
        var runs = 0;
        f.Sdk.Pay(SDKManager.EPayType.diamond, 0.99f, "iap_d1", "iap_d1", () => runs++);
        var dialog = OwnFramework.UI.ScreenLookup.Live<Game.Services.StoreConfirmDialog>();
        Assert.NotNull(dialog);
        switch (answer)
        {
            case Answer.Yes: dialog!.Answer(true); break;
            case Answer.No: dialog!.Answer(false); break;
            // The answer and the extra host success name the same product and both arrive before a
            // frame runs. The first to be handled has to use up the purchase, so runs ends at 1
            // and not 2.
            case Answer.YesTwice:
                dialog!.Answer(true);
                f.Sdk.HostCallback("PaySuc", "iap_d1");
                break;
            // Cancelling leaves no yes to pay for, and the success that follows names iap_d5 while
            // iap_d1 was asked for, so the action must not run.
            case Answer.OtherProduct:
                dialog!.Cancel();
                f.Sdk.HostCallback("PaySuc", "iap_d5");
                break;
        }
        // Even a yes pays nothing inside the call itself; the success is handled on a later frame.
        Assert.Equal(0, runs);
        f.Frames();
        Assert.Equal(paid, runs);
        Assert.Null(OwnFramework.UI.ScreenLookup.Live<Game.Services.StoreConfirmDialog>());
        // The pending id is checked only in the cases that answer the dialog.
        if (answer != Answer.OtherProduct) Assert.Null(f.Sdk.pendingProductId);
    }

    [Fact]
    public void TheAdPackagePaysOnYesOnly()
    {
        var buy = f.Controller<BuyADUIController>();
        var diamonds = f.Player.diamondNum;

        buy.OpenWindow();
        buy.View!.OnYes();
        OwnFramework.UI.ScreenLookup.Live<Game.Services.StoreConfirmDialog>()!.Answer(false);
        f.Frames();
        Assert.Equal(diamonds, f.Player.diamondNum);
        Assert.False(f.Player.isBuyAD);

        // The refusal must leave the window usable: the same steps with a yes now add the model's
        // diamonds and set isBuyAD.
        buy.OpenWindow();
        buy.View!.OnYes();
        OwnFramework.UI.ScreenLookup.Live<Game.Services.StoreConfirmDialog>()!.Answer(true);
        f.Frames();
        Assert.Equal(diamonds + buy.model.diamonds, f.Player.diamondNum);
        Assert.True(f.Player.isBuyAD);
    }

    [Fact]
    public void ADiamondPackIsSoldByTheStoreAndAMoneyPackForDiamonds()
    {
        var shop = f.Controller<ShopPayUIController>();
        shop.OpenWindow();
        var view = shop.View!;
        var diamond = view.retraBtnbuyDiamondParent!.GetComponentsInChildren<PayItem>()[1];
        var money = view.retraBtnbuyGlodParent!.GetComponentsInChildren<PayItem>()[0];

        // Ten diamonds do not cover the money pack, so the tap must take nothing. Once the diamond
        // pack is paid for, the same tap succeeds.
        f.Player.diamondNum = 10;
        money.OnSelf();
        Assert.Equal(10, f.Player.diamondNum);

        diamond.OnSelf();
        OwnFramework.UI.ScreenLookup.Live<Game.Services.StoreConfirmDialog>()!.Answer(true);
        f.Frames();
        Assert.Equal(10 + diamond.amount + diamond.bonus, f.Player.diamondNum);

        var before = f.Player.totalMoney;
        money.OnSelf();
        // A money pack is paid in diamonds on the spot, with no dialog and no frame in between.
        // Its price is cut to a whole number before it is taken off.
        Assert.Equal(10 + diamond.amount + diamond.bonus - (int)money.price, f.Player.diamondNum);
        Assert.Equal(before + money.amount + money.bonus, f.Player.totalMoney);
    }
}
