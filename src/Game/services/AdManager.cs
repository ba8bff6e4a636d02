namespace Game.Services;

/// <summary>Holds the handlers that the host's ad and purchase callbacks run.</summary>
public class AdManager
{
    /// <summary>This run's handlers.</summary>
    public static AdManager Instance => GameSession.Current.Ads;

    /// <summary>The host reported a loaded ad; cleared when the host is asked to set up its ads.</summary>
    public bool adLoaded;

    /// <summary>Runs once when the host reports an ad closed, then is dropped.</summary>
    public Action? onAdClosed;

    public Action<string>? onPaySuccess;
    public Action<string>? onPayFail;

    public void PaySuc(string text)
    {
        Debug.Log("AdManager 支付成功: " + text);
        onPaySuccess?.Invoke(text);
    }

    public void PayFail(string text)
    {
        Debug.Log("AdManager 支付失败: " + text);
        onPayFail?.Invoke(text);
    }

    public void OnAdClose()
    {
        var closed = onAdClosed;
        if (closed == null) return;
        onAdClosed = null;
        Debug.Log("AdManager 广告关闭回调");
        closed();
    }

    public void SetOnAdLoad(Action action)
    {
        Debug.Log("AdManager SetOnAdLoad");
        onAdClosed = action;
    }

    public void ClickAd(string text) { }
}
