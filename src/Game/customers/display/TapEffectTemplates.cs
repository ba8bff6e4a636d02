namespace Game.Customers;

/// <summary>
/// The effects of a tap on a person: the ring where the tap landed ("effect/dianjitexiao/effect_dianji",
/// gone after half a second), the same ring that the city's walkers leave on a building they pay at
/// (given back by its caller), and the hammer that swings over a troublemaker the player hits
/// ("effect/xiaochuizi/chuizi", a world-canvas picture). A template already registered is kept.
/// </summary>
public static class TapEffectTemplates
{
    /// <summary>Seconds a tap ring shows.</summary>
    public const float RingSeconds = 0.5f;
    /// <summary>Seconds the hammer shows: one swing and a short rest.</summary>
    public const float HammerSeconds = 0.6f;
    public const string HammerSprite = "Textures/Effect/img_chuizi";

    public static void Register()
    {
        Prefabs.RegisterOnce(NpcView.ClickEffectPath, () => Ring("effect_dianji", RingSeconds));
        Prefabs.RegisterOnce(ComNpcState.TapEffect, () => Ring("effect_dianji 1", 0));
        Prefabs.RegisterOnce(NpcView.HammerEffectPath, Hammer);
    }

    /// <summary>Puts an effect and everything under it on a layer, so the camera that draws its holder draws it too.</summary>
    public static void SetLayer(GameObject effect, int layer) => BaseTools.setLayerLoop(effect, layer);

    /// <summary>A ring picture that gives itself back to its pool after the seconds (never, for 0).</summary>
    private static GameObject Ring(string name, float seconds)
    {
        var go = new GameObject(name);
        var picture = new GameObject("picture");
        picture.transform.SetParent(go.transform, false);
        picture.transform.localScale = new Vector3(1.2f, 1.2f, 1);
        var r = picture.AddComponent<SpriteRenderer>();
        r.sprite = Assets.loadSprite("Atlas/CommonResource@img_tap");
        r.sortingOrder = 45;
        var end = go.AddComponent<EffectController>();
        end.des_Time = seconds;
        end.eeffectDesType = EeffectDesType.pool;
        return go;
    }

    /// <summary>The hammer on the world canvas: its picture swings down once, then it goes back to its pool.</summary>
    private static GameObject Hammer()
    {
        var go = new GameObject("chuizi", typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(96, 96);
        var head = new GameObject("hammer", typeof(RectTransform));
        head.transform.SetParent(go.transform, false);
        var rt = (RectTransform)head.transform;
        rt.sizeDelta = new Vector2(96, 96);
        // Turns about the handle's end, down at the right.
        rt.pivot = new Vector2(0.85f, 0.15f);
        rt.anchoredPosition = new Vector2(34, -34);
        var image = head.AddComponent<Image>();
        image.sprite = Assets.loadSprite(HammerSprite);
        image.raycastTarget = false;
        go.AddComponent<HammerSwing>().head = rt;
        var end = go.AddComponent<EffectController>();
        end.des_Time = HammerSeconds;
        end.eeffectDesType = EeffectDesType.pool;
        return go;
    }
}

/// <summary>The hammer's one swing: raised back, brought down onto the head in a quarter of a second.</summary>
public class HammerSwing : MonoBehaviour
{
    public const float Raised = 35f, Struck = -40f, SwingSeconds = 0.25f;

    public RectTransform? head;
    public float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Pose();
    }

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        Pose();
    }

    private void Pose()
    {
        if (head == null) return;
        var t = Math.Clamp(elapsed / SwingSeconds, 0f, 1f);
        head.localEulerAngles = new Vector3(0, 0, Raised + (Struck - Raised) * t * t);
    }
}
