using System.Globalization;
using Game.Battle;
using Game.Tutorial;

namespace Game.Staff;

/// <summary>
/// A tile of the bonus list: the kind's icon (dark while the kind gives nothing), its name and value. A
/// name too wide for the tile scrolls sideways as a marquee of two copies chasing each other.
/// </summary>
public class BuffItem : MonoBehaviour
{
    public Image? imgBuff;
    public Text? txtBuffDescribe;
    public Text[] arrTex = Array.Empty<Text>();
    public float speed = 10f;

    /// <summary>
    /// The tint of a kind that gives nothing yet: dark, yet light enough that the icon's mark still
    /// reads (pure black would leave a plain black disc).
    /// </summary>
    public static readonly Color InactiveTint = new(0.32f, 0.32f, 0.36f, 1f);

    public SBuff buff;
    public bool showsPercent;
    public bool scrolling;
    public float scrollWidth;
    private bool m_Bound;
    [NotCloned] private Action? m_Rewrite;

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        GetComponent<Button>()?.onClick.AddListener(OnOpenInfo);
    }

    /// <summary>Fills the tile with a kind and its value; a language picked later writes it again.</summary>
    public void Init(SBuff pair)
    {
        Bind();
        buff = pair;
        LanguageRewrite.Follow(gameObject, m_Rewrite ??= () => Init(buff));
        if (imgBuff != null)
        {
            imgBuff.sprite = Game.UI.UIManager.Instance.LoadAtlasSprite("CommonResource", "ClerkBuff_" + ((int)pair.type).ToString(CultureInfo.InvariantCulture));
            imgBuff.color = pair.value == 0 ? InactiveTint : Color.white;
        }
        var name = GetClerkDescribe(pair.type);
        var valueLine = GetClerkValueDes(pair.type, pair.value);
        scrolling = txtBuffDescribe != null && IsWrap(txtBuffDescribe, name);
        var marquee = arrTex.Length > 0 ? arrTex[0].transform.parent?.gameObject : null;
        if (scrolling)
        {
            marquee?.SetActive(true);
            var text = name + "---";
            scrollWidth = arrTex.Length > 0 ? CalculateWidthOfText(arrTex[0], text) : 0;
            for (var i = 0; i < arrTex.Length; i++)
            {
                arrTex[i].text = text;
                var rt = arrTex[i].rectTransform;
                rt.sizeDelta = new Vector2(scrollWidth, rt.sizeDelta.y);
                rt.anchoredPosition = new Vector2(i == 0 ? 0 : scrollWidth, rt.anchoredPosition.y);
            }
            if (txtBuffDescribe != null) txtBuffDescribe.text = valueLine;
        }
        else
        {
            marquee?.SetActive(false);
            if (txtBuffDescribe != null) txtBuffDescribe.text = name + valueLine;
        }
        if (gameObject.name == "0") GuideModel.Instance.ResetTf(nameof(EGuideEvent.ClickPayIncrement), transform);
    }

    /// <summary>The kind's name; also whether its total reads as a percentage (not for kinds 0 and 10).</summary>
    public string GetClerkDescribe(EClerkSouvenirsType type)
    {
        showsPercent = true;
        var suffix = (int)type switch
        {
            0 => "GarbageCollection",
            3 => "DropInfluence",
            4 => "WaitTime",
            5 => "ShortenShooting",
            6 => "ShootingIncome",
            7 => "ExtraIncome",
            9 => "jiajushouyi",
            10 => "OutTroublemakers",
            11 => "VisitorTime",
            12 => "AddExplore",
            // Every kind on the list has a name, so no tile stands empty.
            1 => "FlyerCountdown",
            2 => "TobaccoIncome",
            8 => "AutoFeverCoins",
            13 => "FewerTroublemakers",
            14 => "FeverCoinDrops",
            15 => "ClerkWorkTime",
            16 => "MorePowersSoon",
            _ => null,
        };
        if (suffix == null) return "";
        var name = Localization.Get("Text_" + suffix, 0);
        if (type is EClerkSouvenirsType.自动收拾垃圾 or EClerkSouvenirsType.驱逐捣乱的客人) showsPercent = false;
        return name;
    }

    /// <summary>The value line: "+p%" for bonuses, "p%" for shortenings, nothing for the other kinds.</summary>
    public static string GetClerkValueDes(EClerkSouvenirsType type, float value)
    {
        var p = value * 100;
        return (int)type switch
        {
            3 or 4 or 6 or 7 or 9 or 12 => string.Format(CultureInfo.InvariantCulture, "\n+{0:F1}%", p),
            5 or 11 => string.Format(CultureInfo.InvariantCulture, "\n{0:F1}%", p),
            _ => "",
        };
    }

    /// <summary>Whether the string is wider than the text's box.</summary>
    public static bool IsWrap(Text text, string value) => text.rectTransform.rect.width < CalculateWidthOfText(text, value);

    /// <summary>The width of a string at the text's font and size.</summary>
    public static int CalculateWidthOfText(Text text, string value)
    {
        var old = text.text;
        var overflow = text.horizontalOverflow;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.text = value;
        var width = text.preferredWidth;
        text.text = old;
        text.horizontalOverflow = overflow;
        return (int)MathF.Ceiling(width);
    }

    protected override void Update() => Step(Time.deltaTime);

    /// <summary>The marquee's step: each copy moves left; one past its width starts again at the right.</summary>
    public void Step(float seconds)
    {
        if (!scrolling) return;
        foreach (var t in arrTex)
        {
            var rt = t.rectTransform;
            var x = rt.anchoredPosition.x - speed * seconds;
            if (x <= -scrollWidth) x = scrollWidth;
            rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.y);
        }
    }

    /// <summary>A tile with a value opens its details.</summary>
    public void OnOpenInfo()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (buff.value == 0) return;
        var ctl = ShopClerkUIController.Current;
        ctl?.ClerkView?.scrClerkBuffDetailsWidget?.Show(ctl, buff.type, showsPercent);
    }
}
