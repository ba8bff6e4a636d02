namespace Game.UI;

/// <summary>Holds an opening box at a point of its clip; the template's own animation moves that point.</summary>
public class OpenBoxAnim : MonoBehaviour
{
    public const string ClipName = "New Animation";

    public LegacyAnimation? anim;
    /// <summary>The position inside the clip, 0 to 1.</summary>
    public float time;

    protected override void Update()
    {
        var clip = anim?[ClipName];
        if (clip != null) StayInAFrame(clip.length * time);
    }

    public void StayInAFrame(float t)
    {
        var state = anim?[ClipName];
        if (state == null) return;
        state.time = t;
        state.speed = 0f;
        anim!.CrossFade(ClipName);
    }

    public void ReversePlay()
    {
        var state = anim?[ClipName];
        if (state == null) return;
        state.time = 0f;
        state.speed = 1f;
        anim!.CrossFade(ClipName);
    }

    public void NormalPlay()
    {
        var state = anim?[ClipName];
        if (state == null) return;
        state.time = state.length;
        state.speed = -1f;
        anim!.CrossFade(ClipName);
    }
}
