namespace Game.UI;

/// <summary>One colour of the colour table.</summary>
[Serializable]
public class StringColor
{
    /// <summary>A label for the table's authors.</summary>
    public string colorName = "";
    /// <summary>The one-letter tag used in the text markup.</summary>
    public string tag = "";
    /// <summary>Six hex digits of red, green and blue, without "#".</summary>
    public string color = "";
}
