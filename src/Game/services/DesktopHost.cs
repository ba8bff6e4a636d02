namespace Game.Services;

/// <summary>
/// The desktop's stand-in for the phone's host activity. It knows no game rules: it takes the host
/// calls and answers only through the bridge's named callbacks, each with one text, on a later frame.
/// "ToFacebook" opens the community page of the settings (an https address; unset, the call fails);
/// "ShareOnFacebook" only says where the screenshot was saved, so no share callback comes; a purchase
/// asks the player in the store's confirm dialog.
/// </summary>
public class DesktopHost : IHostActivity
{
    public void Call(string method, params string[] args)
    {
        switch (method)
        {
            case "ToFacebook":
                var page = SocialSettings.Current.FacebookPage;
                if (!ServicesSettings.IsHttps(page)) throw new InvalidOperationException("the community page is not set (an https address is needed)");
                Application.OpenURL(page);
                break;
            case "ShareOnFacebook":
                Debug.Log("the screenshot to share was saved at " + (args.Length > 0 ? args[0] : ""));
                break;
            case "initRewardedAd":
                Answer("onAdLoad", "ok");
                break;
            case "showRating":
                break;
            default:
                throw new InvalidOperationException("the host has no method " + method);
        }
    }

    public void InitPlatform()
    {
        Answer("initSDK", "0,ok");
        Answer("LoginAction", "0,ok");
    }

    public void Purchase(string productId, float price)
    {
        StoreConfirmDialog.Show(productId, price, yes => Answer(yes ? "PaySuc" : "PayFail", productId));
    }

    private static void Answer(string method, string text) => SDKManager.Instance?.HostCallback(method, text);
}
