namespace Game.Minigames;

/// <summary>The head icon over a chasing enemy, showing its attack count-down.</summary>
public class EnemyUICtr : MonoBehaviour
{
    public Text? _text;

    public void SetData(string text)
    {
        if (_text != null) _text.text = text;
    }
}
