using System.Collections;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The book-box showcase: its slots turn up the prizes one by one; it can close once all are shown.</summary>
public class ShowBookBoxWidget : BaseUIWidget
{
    public const string AssetName = "ShowBookBoxWidget";

    /// <summary>Seconds between two slots turning up.</summary>
    public const float RevealSeconds = 0.2f;

    public Image[] m_Items = Array.Empty<Image>();
    public Button? m_CloseBtn;

    private bool bound;

    /// <summary>Reveals the prizes in the slots and lets the close button close the widget.</summary>
    public void ShowGoods(List<STipReward> rewards)
    {
        if (!bound && m_CloseBtn != null)
        {
            bound = true;
            m_CloseBtn.onClick.AddListener(Close);
        }
        StopAllCoroutines();
        StartCoroutine(Reveal(rewards ?? new List<STipReward>()));
    }

    private IEnumerator Reveal(List<STipReward> rewards)
    {
        if (m_CloseBtn != null) m_CloseBtn.interactable = false;
        for (var i = 0; i < m_Items.Length; i++)
        {
            if (i >= rewards.Count || m_Items[i] == null) continue;
            m_Items[i].gameObject.SetActive(true);
            m_Items[i].sprite = rewards[i].icon;
            yield return new WaitForSeconds(RevealSeconds);
        }
        if (m_CloseBtn != null) m_CloseBtn.interactable = true;
    }
}
