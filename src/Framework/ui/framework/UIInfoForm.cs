namespace OwnFramework.UI;

/// <summary>One row of the screen table: how a screen or widget of an asset name is opened and treated.</summary>
[Serializable]
public class UIInfoForm
{
    /// <summary>The row's number; nothing reads it.</summary>
    public int Id;

    /// <summary>The screen's name, the key of every lookup.</summary>
    public string AssetName = "";

    /// <summary>The layer (group) the screen opens in.</summary>
    public UILayer UIGroupName;

    /// <summary>True: a screen whose controller loads its view; false: a widget the manager loads itself.</summary>
    public bool HasController;

    /// <summary>While it is in view the forms below it in its group are paused (hidden).</summary>
    public bool PauseCoveredUIForm = true;

    public bool AllowMultiInstance;

    /// <summary>A pop-up shown only while the main screen is the screen in view.</summary>
    public bool OnlyMainPop;

    /// <summary>On close the object is kept for reuse instead of destroyed.</summary>
    public bool PoolAndNotDes = true;

    /// <summary>The opening animation plays each time the form resumes.</summary>
    public bool TurnOnAnimation = true;

    /// <summary>An open form of another layer with this flag (and without <see cref="OnlyMainPop"/>) hides the main screen from view.</summary>
    public bool MainAdd = true;

    /// <summary>The template path; a file extension is dropped before the template is loaded.</summary>
    public string path = "";

    /// <summary>The template path without its file extension.</summary>
    public string TemplatePath
    {
        get
        {
            var p = path ?? "";
            var slash = p.LastIndexOf('/');
            var dot = p.LastIndexOf('.');
            return dot > slash ? p[..dot] : p;
        }
    }
}
