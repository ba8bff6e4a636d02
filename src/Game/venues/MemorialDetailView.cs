using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The detail of one prop of the collection book: its picture, name, story, where to get it and its fragments.</summary>
public class MemorialDetailView : BaseUIWidget
{
    public const string AssetName = "MemorialDetailView";

    public Image? m_Icon;
    public Text? m_NameText;
    public Text? m_DescText;
    public Text? m_GetPathText;
    public Text? m_NumText;
    public Text? m_BuffText;
    public Button? m_CloseBtn;

    /// <summary>The prop shown.</summary>
    public PropData? PropData_;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseBtn?.onClick.AddListener(Close);
    }

    /// <summary>Shows the prop of <see cref="PropData_"/>; a prop not yet complete shows its picture dark.</summary>
    public void InitPropUI()
    {
        var row = PropData_;
        if (row == null) return;
        var progress = Player.Instance.newPropDatas.FirstOrDefault(p => p.Id == row.PropID);
        var complete = progress != null && (progress.isGet || progress.num >= progress.MaxNum);
        if (m_Icon != null)
        {
            var sprite = row.IconPath != "Null" ? Assets.loadSpriteAuto(row.IconPath) : null;
            if (sprite != null) m_Icon.sprite = sprite;
            m_Icon.color = complete ? Color.white : Color.black;
        }
        if (m_NameText != null) m_NameText.text = Localization.Get(row.Name, LanguageConfigData.Prop + row.PropID);
        if (m_DescText != null) m_DescText.text = Localization.Get(row.Desc, LanguageConfigData.Prop + "Desc" + row.PropID);
        if (m_GetPathText != null) m_GetPathText.text = Localization.Get(row.GetPath, LanguageConfigData.Prop + "GetPath" + row.PropID);
        if (m_NumText != null) m_NumText.text = string.Format("{0}/{1}", Math.Min(progress?.num ?? 0, row.FragmentCount), row.FragmentCount);
        if (m_BuffText != null)
        {
            var parts = (row.SkillBuff ?? "").Split('|');
            var percent = parts.Length > 1 && float.TryParse(parts[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v)
                ? CommonFunction.FloatToString(v, 0) : "";
            var buffName = parts.Length > 0 && Enum.TryParse<Game.Staff.EClerkSouvenirsType>(parts[0], out var kind)
                ? Localization.Get(LanguageConfigData.Text + "Buff" + (int)kind) : "";
            m_BuffText.text = buffName + " +" + percent;
        }
    }
}
