namespace Game.Core;

/// <summary>Where the first screens reach the main screen.</summary>
internal static class FirstScreenLinks
{
    /// <summary>Opens the main screen.</summary>
    internal static Action OpenMainScreen = OpenMainScreenWindow;

    /// <summary>Opens the main screen through its registered controller.</summary>
    internal static void OpenMainScreenWindow()
    {
        var controller = OwnFramework.UI.UIManager.Instance.GetController<MainUIController>();
        if (controller == null)
        {
            Debug.LogError("the main screen is not registered: " + nameof(MainUIController));
            return;
        }
        controller.OpenWindow();
    }
}
