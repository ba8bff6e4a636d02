namespace Game.UI;

/// <summary>One closed income window: its minute label and the money collected in it.</summary>
public class GraphData
{
    public GraphData(string label, int value)
    {
        this.label = label;
        this.value = value;
    }

    public string label;
    public int value;
}
