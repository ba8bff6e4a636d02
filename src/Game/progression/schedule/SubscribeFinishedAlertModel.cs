namespace Game.Progression;

/// <summary>The reservation the finished alert shows.</summary>
public class SubscribeFinishedAlertModel : Game.UI.BaseModel
{
    public static SubscribeFinishedAlertModel? Instance => SessionScope.Current.Find<SubscribeFinishedAlertModel>();

    public SubscribeSaveData? innerData;
}
