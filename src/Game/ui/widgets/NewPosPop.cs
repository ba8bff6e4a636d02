using OwnFramework.UI;

namespace Game.UI;

/// <summary>The new-position pop-up; a tap closes it.</summary>
public class NewPosPop : BaseUIWidget
{
    public Image? imgIcon;
    public Text? txtName, txtDes;

    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(Close);

    public void Init(int id, string text) { }
}
