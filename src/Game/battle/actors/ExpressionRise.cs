namespace Game.Battle;

/// <summary>
/// The rise of an expression marker over a war actor: it climbs 4 units over half a second while it
/// grows to 0.4; then the war scene keeps it 4 units over the actor.
/// </summary>
public static class ExpressionRise
{
    public const float Height = 4f;
    public const float RiseSec = 0.5f;
    public const float Scale = 0.4f;
    public const float ScaleSec = 0.3f;

    /// <summary>Starts the rise; <paramref name="onGrown"/> runs when the marker has grown (the rise is over for the keeper).</summary>
    public static Tween Play(Transform marker, Transform actor, Action? onGrown = null)
    {
        Place(marker, actor.position);
        var rise = DOVirtual.Float(0, Height, RiseSec, v => Place(marker, actor.position + Vector3.up * v));
        marker.DOScale(Scale, ScaleSec).OnComplete(() =>
        {
            var p = marker.localPosition;
            marker.localPosition = new Vector3(p.x, p.y, 0);
            onGrown?.Invoke();
        });
        return rise;
    }

    private static void Place(Transform marker, Vector3 at)
    {
        marker.position = at;
        var p = marker.localPosition;
        marker.localPosition = new Vector3(p.x, p.y, 0);
    }
}
