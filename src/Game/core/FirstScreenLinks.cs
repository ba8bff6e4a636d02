namespace Game.Core;

/// <summary>Where the first screens reach the main screen.</summary>
internal static class FirstScreenLinks
{
    /// <summary>The class name of the main screen's controller.</summary>
    internal const string MainScreenController = "MainUIController";

    /// <summary>Opens the main screen.</summary>
    internal static Action OpenMainScreen = OpenMainScreenByController;

    /// <summary>
    /// Opens the main screen through the screen manager as its controller's typed open does: the row of
    /// the registered main-screen controller, in its group, with its pause setting.
    /// </summary>
    internal static void OpenMainScreenByController()
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        var controller = screens.GetControllerByTypeName(MainScreenController);
        var info = controller == null ? null : controller.UIInfoForm ?? screens.GetInfoForm(controller.AssetName);
        if (controller == null || info == null)
        {
            Debug.LogError("the main screen is not registered: " + MainScreenController);
            return;
        }
        screens.AddUINameControllerDic(info.AssetName, controller);
        screens.OpenUIForm(info.AssetName, info.UIGroupName.ToString(), 0, info.PauseCoveredUIForm, false, null);
    }
}
