/*
 * Displays the stock held by ParterreController and passes collecting to ParterreModel, which pays
 * out and then calls CloseFunc here.
 */
namespace Game.Venues;

/// <summary>The flower bed's window: the tobacco waiting and the collect button.</summary>
public class ParterreView : Game.UI.BaseView
{
    public Button? closeBtn;
    public Text? GoldText;
    public Button? btn_Parterre;

    protected override void Start()
    {
        closeBtn?.onClick.AddListener(() =>
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            CloseFunc();
        });
        btn_Parterre?.onClick.AddListener(() => ParterreModel.Instance?.OnclickParterreSure());
        ShowParterreData();
    }

    /// <summary>
    /// The model also calls this at each opening, so the text follows stock added since; without a
    /// controller it shows 0.
    /// </summary>
    public void ShowParterreData()
    {
        if (GoldText != null) GoldText.text = CommonFunction.NumberText(ParterreController.Instance?.stock ?? 0);
    }

    /// <summary>
    /// Leaves the stock untouched, so closing without collecting loses nothing.
    /// </summary>
    public void CloseFunc()
    {
        var model = ParterreModel.Instance;
        if (model != null) model.isShow = false;
        Close();
    }
}
