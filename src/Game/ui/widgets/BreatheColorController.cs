namespace Game.UI;

/// <summary>A world picture that breathes: from its starting alpha it fades to 0 over <see cref="time"/> seconds, again and again.</summary>
public class BreatheColorController : MonoBehaviour
{
    public float time = 1f;

    private SpriteRenderer? _sprite;

    protected override void Start()
    {
        _sprite = GetComponent<SpriteRenderer>();
        if (_sprite == null) return;
        _sprite.DOFade(0f, time).SetLoops(-1, LoopType.Restart);
    }
}
