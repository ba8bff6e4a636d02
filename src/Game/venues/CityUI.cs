namespace Game.Venues;

/// <summary>The city's view; the run keeps the live one.</summary>
public class CityUI : LiveComponent
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static CityUI? instance => OwnFramework.UI.ScreenLookup.Live<CityUI>();

    /// <summary>The customer kinds the underground trader may appear as.</summary>
    public static List<int> underMan = new() { 1, 2, 4, 6 };

    /// <summary>The underground trader's lines (simplified Chinese); line k is localized by "Text_underMan" + k.</summary>
    public static List<string> underManText = new()
    {
        "嘘……小声点，好货不等人。",
        "条子刚走，想要什么赶紧挑。",
        "只收大麻，不收现金，懂规矩吧？",
        "这些货外面可买不到。",
        "今天心情好，给你留了几样好东西。",
    };

    /// <summary>The last visit's money shown, by place.</summary>
    public readonly List<(ECity place, int money)> consumed = new();

    [NotCloned] private CityEvents? m_Notices;

    protected override void Awake()
    {
        base.Awake();
        m_Notices = CityEvents.Current;
        m_Notices.WalkerPaid += ConsumeAnim;
    }

    /// <summary>The money a walker paid at a building rises over it.</summary>
    public void ConsumeAnim(ECity place, int money) => consumed.Add((place, money));

    protected override void OnDestroy()
    {
        if (m_Notices != null) m_Notices.WalkerPaid -= ConsumeAnim;
        m_Notices = null;
        base.OnDestroy();
    }
}
