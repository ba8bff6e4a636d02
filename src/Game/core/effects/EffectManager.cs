using System.Collections;

namespace Game.Core;

/// <summary>
/// The game's reusable effect templates by name, handed out as pooled copies, and the flying reward
/// icons that travel from where goods were earned to that good's counter on the current screen.
/// Lives on the scene object "EffectManager".
/// </summary>
public class EffectManager : SessionComponent<EffectManager>
{
    /// <summary>The folder whose templates are the pooled effects.</summary>
    public const string effectFolder = "Prefab/Effect";
    /// <summary>The template of one flying reward icon.</summary>
    public const string flutterItemName = "flutterItem";
    /// <summary>The fireworks effect.</summary>
    public const string fireworksName = "lihuafashe";
    /// <summary>Icons of one burst set off within this many seconds of each other.</summary>
    public const float maxIconDelay = 0.3f;

    public const string ObjectName = "EffectManager";

    /// <summary>Effect templates by name.</summary>
    public readonly Dictionary<string, GameObject> effects = new(StringComparer.Ordinal);

    private static Random random => RandomSource.Generator;


    /// <summary>Reads every template of "Prefab/Effect" under its name; a repeated name keeps the first and logs an error.</summary>
    public void Init()
    {
        EffectTemplates.Register();
        Game.World.WorldEffectTemplates.Register();
        Game.Customers.BubbleTemplates.Register();
        Game.Customers.TapEffectTemplates.Register();
        Game.Staff.CounterClerkTemplates.Register();
        Game.Venues.CityTemplates.Register();
        foreach (var template in Assets.LoadFileAll(effectFolder))
        {
            if (effects.ContainsKey(template.name))
            {
                Debug.LogError("特效名字重复");
                continue;
            }
            effects[template.name] = template;
        }
    }

    /// <summary>A pooled copy of the named effect, switched on; nothing (and an error line) for an unknown name.</summary>
    public GameObject? GetEffect(string name)
    {
        if (!effects.TryGetValue(name, out var template))
        {
            Debug.LogError("没有该名字的特效==>" + name);
            return null;
        }
        var go = PoolManager.Instance.Get(template);
        go.SetActive(true);
        return go;
    }

    /// <summary>
    /// Makes copies of the named effect into its pool, at most <paramref name="most"/> now, until the pool
    /// holds <paramref name="count"/> (see <see cref="PoolManager.MakeAhead"/>), each with its texts laid
    /// out and then readied by <paramref name="ready"/> when given; answers how many it made (none for an
    /// unknown name).
    /// </summary>
    public int MakeAhead(string name, int count, int most, Action<GameObject>? ready = null)
    {
        if (!effects.TryGetValue(name, out var template)) return 0;
        return PoolManager.Instance.MakeAhead(template, count, most, ready == null ? s_layOut : copy =>
        {
            s_layOut(copy);
            ready(copy);
        });
    }

    private static readonly Action<GameObject> s_layOut = static copy => Text.LayOutAhead(copy, PooledTextLines);

    /// <summary>The lines a pooled effect's text gets room for ahead: a bubble's sentence or a floating number.</summary>
    public const int PooledTextLines = 4;

    /// <summary>A pooled copy of the named effect at local scale one, put under the parent keeping its world placement.</summary>
    public GameObject? GetEffect(string name, Transform? parent)
    {
        var go = GetEffect(name);
        if (go == null) return null;
        go.transform.localScale = Vector3.one;
        go.transform.SetParent(parent, true);
        return go;
    }

    /// <summary>A plain (not pooled) copy made under the parent at world position zero, no turn, local scale one.</summary>
    public GameObject? GetEffectScreen(string name, Transform? parent)
    {
        if (!effects.TryGetValue(name, out var template)) return null;
        var go = Instantiate(template, Vector3.zero, parent);
        go.transform.eulerAngles = Vector3.zero;
        go.transform.localScale = Vector3.one;
        return go;
    }

    /// <summary>Fireworks under the scene's effect root, at its centre.</summary>
    public void PlayLiHuaEEffect()
    {
        var go = GetEffect(fireworksName, Global.Inst.mEffectRoot);
        if (go == null) return;
        go.transform.localPosition = Vector3.zero;
        go.transform.localEulerAngles = Vector3.zero;
        go.transform.localScale = Vector3.one;
    }

    // ---- flying reward icons ----

    /// <summary>
    /// Sends between <paramref name="count"/> and twice that many (exclusive) icons of a good from
    /// <paramref name="start"/> to that good's counter, each setting off between 0.1 and 0.3 s of real time later.
    /// Nothing flies when the current screen has no counter for the good.
    /// </summary>
    public void GetFlutterEffect(Vector3 start, int count, EGoodsType type, float speed = 15.0f, string? path = null, float scale = 1.0f)
    {
        var icons = count <= 0 ? 0 : random.Next(count, count * 2);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
        var target = GetFlutterEffectPos(type);
        if (target == null) return;
        var delays = GameSession.Current.DelayActions;
        for (var i = 0; i < icons; i++)
        {
            // Each icon waits on the delay-action runner, whose shortest wait is a tenth of a second.
            var delay = (float)random.NextDouble() * maxIconDelay;
            Action send = () => SendIcon(start, target.Value, type, speed, path, scale);
            if (delays != null) delays.AddDelayAction(new DelayBySeconds(delay, send));
            else StartCoroutine(AfterRealSeconds(Math.Max(delay, DelayBySeconds.MinSeconds), send));
        }
    }

    private void SendIcon(Vector3 start, Vector3 target, EGoodsType type, float speed, string? path, float scale)
    {
        var go = GetEffect(flutterItemName, Global.Inst.mEffectRoot);
        if (go == null) return;
        go.transform.localScale = new Vector3(scale, scale, scale);
        var view = go.GetComponent<FlutterView>();
        if (view == null) return;
        view.speed = speed;
        go.transform.position = start;
        view.imgPath = path;
        view.type = type;
        view.init(target);
    }

    private static IEnumerator AfterRealSeconds(float seconds, Action action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }

    /// <summary>
    /// Where the icons of a good fly to: the counter of that good on the boxing hall, the main screen
    /// or the slot machine, depending on which of them is showing; nothing when none fits.
    /// </summary>
    public Vector3? GetFlutterEffectPos(EGoodsType type)
    {
        var boxing = BoxingView.instance;
        var main = MainUI.instance;
        var city = CityUI.instance;
        var boxingActive = boxing != null && boxing.gameObject.activeSelf;
        var mainLive = main != null && main.gameObject.activeSelf;
        var cityLive = city != null && city.gameObject.activeSelf;
        var common = CommonFunction.Instance;
        // The counter on the boxing hall while it shows, else the one on the main screen (under the city too).
        Vector3? HallOrShop(Component? onHall, Component? onShop) =>
            boxingActive ? PositionOf(onHall) : mainLive || cityLive ? PositionOf(onShop) : null;
        switch (type)
        {
            case EGoodsType.NumMoney:
            case EGoodsType.MultipleMoney:
                if (common.IsCurView(boxing)) return PositionOf(boxing!.moneyText);
                if (common.IsCurView(main) || common.IsCurView(city)) return PositionOf(main?.MoneyTxT);
                return null;
            case EGoodsType.Reputation:
                if (boxingActive) return PositionOf(boxing!.popText);
                if (mainLive) return PositionOf(main!.m_StoreLvText);
                if (cityLive) return PositionOf(main?.PopTxT);
                return null;
            case EGoodsType.Goldbar:
                return HallOrShop(boxing?.popText, main?.PopTxT);
            case EGoodsType.NDebris:
            case EGoodsType.RDebris:
            case EGoodsType.SRDebris:
            case EGoodsType.SSRDebris:
            case EGoodsType.Diamond:
                return HallOrShop(boxing?.diamondText, main?.DiamondTxT);
            case EGoodsType.Charm:
                return HallOrShop(boxing?.charmText, main?.charmTxt);
            case EGoodsType.Tobacco:
                if (common.IsCurView(boxing)) return PositionOf(boxing!.cannabisText);
                if (mainLive || cityLive) return PositionOf(main?.CannabisTxT);
                return null;
            case EGoodsType.ADVJump:
                return HallOrShop(boxing?.charmText, main?.charmTxt);
            case EGoodsType.InspirationNum:
            {
                var slot = OwnFramework.UI.UIManager.Instance.GetController<SlotMachineController>()?.view;
                return common.IsCurView(slot) ? PositionOf(slot!.m_InspirationSlider) : null;
            }
            case EGoodsType.STA:
                if (boxingActive) return PositionOf(boxing!.charmText);
                if (mainLive) return PositionOf(main!.m_STAText);
                if (cityLive) return PositionOf(main?.charmTxt);
                return null;
            case EGoodsType.CustomerBuff:
            {
                if (!OwnFramework.UI.UIManager.Instance.HasUIForm(SlotMachineView.assetName)) return null;
                var slot = OwnFramework.UI.UIManager.Instance.GetController<SlotMachineController>()?.view;
                var holder = slot?.m_CustomerBuffNumText?.transform.parent?.parent;
                return holder != null ? holder.position : null;
            }
            default:
                return null;
        }
    }

    /// <summary>The world position of a counter element; nothing when the screen lacks it.</summary>
    private static Vector3? PositionOf(Component? element) => element ? element!.transform.position : null;
}
