namespace Game.Tests.services;

/// <summary>Gets the desktop ad host of a booted game ready and plays its videos on the fake clock.</summary>
public static class AdHost
{
    /// <summary>Sets the platform services up and runs frames until the first video is loaded.</summary>
    public static void Ready(EngineHost host)
    {
        SDKManager.Instance!.InitPlatform();
        host.RunFrames(6);
        Assert.True(DesktopAdSdk.IsInitialised);
        Assert.NotNull(SDKManager.adSdkHelper!.heldAd);
    }

    /// <summary>Runs the showing video to its end and delivers the reports.</summary>
    public static void WatchToTheEnd(EngineHost host)
    {
        host.RunSeconds(ServicesSettings.Current.AdSeconds + 0.5);
        host.RunFrames(3);
    }

    /// <summary>Closes the showing video and delivers the reports.</summary>
    public static void Close(EngineHost host)
    {
        OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>()!.Close();
        host.RunFrames(3);
    }
}
