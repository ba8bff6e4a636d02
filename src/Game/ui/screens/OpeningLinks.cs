namespace Game.UI;

/// <summary>Where the opening and compensation screens reach the main screen.</summary>
internal static class OpeningLinks
{
    /// <summary>Hides the main screen's compensation button.</summary>
    internal static Action HideCompensationButton = () =>
    {
        var button = MainUI.instance != null ? MainUI.instance.btnCompen : null;
        if (button != null) button.gameObject.SetActive(false);
    };
}
