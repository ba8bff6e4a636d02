namespace Game.Save;

/// <summary>
/// The version record "/version.txt": the app version an installation was first started with,
/// three dot-separated decimal numbers (for example 3.1.0). It is written once and decides for the
/// installation's whole life whether its save files are enciphered.
/// </summary>
[Serializable]
public class Version_Save
{
    public string version = "";
}
