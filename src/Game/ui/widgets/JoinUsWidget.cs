using OwnFramework.UI;

namespace Game.UI;

/// <summary>The join-us pop-up: close, or close and open the game's page.</summary>
public class JoinUsWidget : BaseUIWidget
{
    public Button? btnClose, btnJoinUs;

    protected override void Start()
    {
        btnClose?.onClick.AddListener(Close);
        btnJoinUs?.onClick.AddListener(() =>
        {
            Close();
            Game.Services.SDKManager.Instance?.ToFacebook();
        });
    }
}
