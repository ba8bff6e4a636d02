namespace Game.Core;

/// <summary>One line of the built-in table list: a known table class name and its asset path under content/.</summary>
[Serializable]
public class ConfigTableEntry
{
    /// <summary>The table class name, as the table registry knows it ("GameInfoConfig").</summary>
    public string type = "";

    /// <summary>The asset path without extension ("Config/GameInfoConfig").</summary>
    public string path = "";
}
