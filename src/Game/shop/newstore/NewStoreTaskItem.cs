namespace Game.Shop;

/// <summary>One task of the new-store list: name, icon, lock and done marks and an arrow.</summary>
public class NewStoreTaskItem : MonoBehaviour
{
    public Text? nameText;
    public Image? icon;
    public GameObject? lockGo;
    public GameObject? finish;
    public Image? arrows;
    public Button? button;
    /// <summary>The entry's 0-based position in the list.</summary>
    public int index;
    [NotCloned] public NewStoreTaskView? view;

    protected override void Awake()
    {
        var t = transform;
        if (t.childCount >= 5)
        {
            nameText ??= t.GetChild(0).GetComponent<Text>();
            icon ??= t.GetChild(1).GetComponent<Image>();
            lockGo ??= t.GetChild(2).gameObject;
            finish ??= t.GetChild(3).gameObject;
            arrows ??= t.GetChild(4).GetComponent<Image>();
        }
        button ??= GetComponent<Button>();
        button?.onClick.AddListener(OnClickBtn);
    }

    /// <summary>A claimed or the current task opens in detail; a later one tips "Text_NextTask".</summary>
    public void OnClickBtn()
    {
        if (index <= Player.Instance.newStoreTaskNum) view?.ShowTaskDes(index + 1);
        else Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NextTask"));
    }
}
