namespace Game.Core;

/// <summary>The start screen: its button (and its first showing) closes it and opens the loading screen through the screen manager.</summary>
public class StartUI : Game.UI.BaseView
{
    public const string TemplatePath = "Prefab/UI/StartUI/StartUI";

    public Button? btnStart;

    protected override void Start()
    {
        base.Start();
        btnStart?.onClick.AddListener(StartGame);
        StartGame();
    }

    public void StartGame()
    {
        Close();
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(LoadingController.LoadViewName, null);
    }
}
