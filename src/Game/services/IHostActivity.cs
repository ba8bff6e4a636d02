namespace Game.Services;

/// <summary>
/// The host activity the bridge calls out to by method name. It answers only later, through the
/// bridge's named callbacks (<see cref="SDKManager.HostCallback"/>), never inside the call.
/// </summary>
public interface IHostActivity
{
    /// <summary>Calls a host method; a failure is thrown and the bridge logs it.</summary>
    void Call(string method, params string[] args);

    /// <summary>Sets up the host's platform services; it answers with "initSDK" and "LoginAction".</summary>
    void InitPlatform();

    /// <summary>Asks the store to sell a product; it answers with "PaySuc" or "PayFail" and the product id.</summary>
    void Purchase(string productId, float price);
}
