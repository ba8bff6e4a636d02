namespace Game.World;

/// <summary>A piece of debris or a screen crack: shown for a while, then fading out, then put to sleep.</summary>
public class BrokenObj : BaseActor
{
    public const int NORMAL = 0;
    public const int DISAPPEAR = 1;

    /// <summary>Seconds shown before fading.</summary>
    public float mFreeSec = 1f;
    /// <summary>Seconds of the fade.</summary>
    public float mDisappearSec = 0.5f;
    public Image? img;
    public SpriteRenderer? sprite;

    /// <summary>The current state.</summary>
    public int state { get; private set; } = NORMAL;
    private float stateTime;

    protected override void Start()
    {
        if (img == null) img = GetComponent<Image>();
        if (sprite == null) sprite = GetComponent<SpriteRenderer>();
        init();
    }

    public new void init()
    {
        if (img == null && sprite == null) Debug.Log("BrokenObj.init img==null!");
        SetAlpha(1);
        ChangeState(NORMAL);
    }

    protected override void Update() => actorUpdate(Time.deltaTime);

    public override void actorUpdate(float step)
    {
        base.actorUpdate(step);
        stateTime += step;
        if (state == NORMAL)
        {
            if (stateTime >= mFreeSec && (img != null || sprite != null)) ChangeState(DISAPPEAR);
            return;
        }
        SetAlpha(1 - stateTime / mDisappearSec);
        if (stateTime < mDisappearSec) return;
        // Asleep in the battle objects' pool, to be shown again by the next crack or piece.
        MyTools.addToSleep(gameObject);
        gameObject.SetActive(false);
    }

    private void ChangeState(int next)
    {
        state = next;
        stateTime = 0;
    }

    private void SetAlpha(float a)
    {
        a = Mathf.Clamp01(a);
        if (img != null) img.color = new Color(img.color.r, img.color.g, img.color.b, a);
        if (sprite != null) sprite.color = new Color(sprite.color.r, sprite.color.g, sprite.color.b, a);
    }
}
