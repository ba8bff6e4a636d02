namespace Game.World;

// The shop camera: it moves along x between the bounds the "left" and "right" markers give, pans with
// a drag, moves on request (tweened), focuses on a facility, zooms onto an upgraded facility and comes
// back, follows a moving target, and on the desktop zooms with the mouse wheel.
public partial class WorldController
{
    /// <summary>Seconds of one pan step's tween.</summary>
    public const float PanStepSeconds = 0.2f;
    /// <summary>The camera x the shop starts at: the first shooting stand stands clear of the side buttons.</summary>
    public const float StartX = -2f;
    /// <summary>Where the gun counter's view is.</summary>
    public const float GunShopX = -7.5f;
    /// <summary>The nearest the mouse wheel zooms in (orthographic size); it zooms out to the initial size.</summary>
    public const float WheelMinSize = 7f;
    /// <summary>Orthographic size per wheel notch.</summary>
    public const float WheelStep = 1f;

    /// <summary>The pan speed.</summary>
    public float Speed { get; set; } = 0.6f;

    /// <summary>The camera's base orthographic size: its adaptation's, which fits it to the window every frame.</summary>
    public float OrthoSize
    {
        get
        {
            if (m_Camera == null) return m_CameraInitSize;
            var adaptation = m_Camera.GetComponent<CameraAdaptation>();
            return adaptation != null ? adaptation.initOrthoSize : m_Camera.orthographicSize;
        }
        set
        {
            if (m_Camera == null) return;
            var adaptation = m_Camera.GetComponent<CameraAdaptation>();
            if (adaptation != null)
            {
                adaptation.initOrthoSize = value;
                adaptation.Adapt();
            }
            else m_Camera.orthographicSize = value;
        }
    }

    /// <summary>Puts the camera at x = <see cref="v_X"/>, keeping its y and z.</summary>
    public void MoveX()
    {
        if (m_Camera == null) return;
        var p = m_Camera.transform.position;
        m_Camera.transform.position = new Vector3(v_X, p.y, p.z);
    }

    /// <summary>Moves the camera to x, kept within the pan bounds.</summary>
    public void MoveX(float x)
    {
        v_X = Mathf.Clamp(x, minX, maxX);
        MoveX();
    }

    /// <summary>Sets the target x without clamping and without moving the camera.</summary>
    public void SetV_X(float x) => v_X = x;

    /// <summary>
    /// The pan bounds: the camera's centre stays half a screen inside each bound marker, so the
    /// markers are the visible ends of the strip (half the screen width taken in whole pixels).
    /// </summary>
    public void LeftAndRight()
    {
        if (m_Camera == null || leftBound == null || rightBound == null) return;
        var half = Screen.width / 2;
        var left = m_Camera.WorldToScreenPoint(leftBound.position);
        var right = m_Camera.WorldToScreenPoint(rightBound.position);
        minX = m_Camera.ScreenToWorldPoint(new Vector3(left.x + half, left.y, left.z)).x;
        maxX = m_Camera.ScreenToWorldPoint(new Vector3(right.x - half, right.y, right.z)).x;
        if (maxX < minX) minX = maxX = (minX + maxX) / 2;
    }

    /// <summary>The camera's one-time start: bounds, then the start position.</summary>
    public void Init()
    {
        if (isInited) return;
        LeftAndRight();
        v_X = StartX;
        isInited = true;
        MoveX();
    }

    /// <summary>One pan step of a drag: the camera eases towards where the drag pulls it.</summary>
    public void Drog()
    {
        if (v_X < minX)
        {
            v_X = minX;
            return;
        }
        if (v_X > maxX)
        {
            v_X = maxX;
            return;
        }
        var a = Input.GetAxis("Mouse X");
        var target = Mathf.Clamp(v_X - a * Speed, minX, maxX);
        DOTween.To(() => v_X, x => { v_X = x; MoveX(); }, target, PanStepSeconds).SetTarget(this);
    }

    /// <summary>Tweens the camera to x (clamped) over a duration, then calls back.</summary>
    public void UpdateMoveX(float x, float duration, CallBack? end = null)
    {
        var target = Mathf.Clamp(x, minX, maxX);
        if (duration <= 0)
        {
            v_X = target;
            MoveX();
            end?.Invoke();
            return;
        }
        DOTween.To(() => v_X, v => { v_X = v; MoveX(); }, target, duration).SetTarget(this).OnComplete(() => end?.Invoke());
    }

    public void MoveLeft() => UpdateMoveX(minX, 1f);

    /// <summary>Jumps to the gun counter.</summary>
    public void GunShop() => UpdateMoveX(GunShopX, 0f);

    /// <summary>Centres the camera on a facility; an unknown key does nothing.</summary>
    public void FacilityMoveCarmer(string key)
    {
        if (!facilityDic.TryGetValue(key, out var go) || go == null) return;
        v_X = Mathf.Clamp(go.transform.position.x, minX, maxX);
        MoveX();
    }

    /// <summary>Zooms onto a point and comes back by itself after the hold; asked while zooms are blocked it only unblocks.</summary>
    public void CameraZoom(Vector3 target, float size, float duration, float hold)
    {
        if (!isCanCamAnim)
        {
            isCanCamAnim = true;
            return;
        }
        IsPan = false;
        isCanCamAnim = false;
        CameraAnim(target, size, duration, null);
        // The camera comes back at the facility's x, kept inside the pan bounds so the view never ends beyond the shop.
        GameSession.Current.Time.StartDelay(duration + hold, () => CameraRePos(Mathf.Clamp(target.x, minX, maxX), duration, () => CameraBan(false)));
    }

    /// <summary>Blocks (or allows again) panning and zooms.</summary>
    public void CameraBan(bool ban)
    {
        IsPan = !ban;
        isCanCamAnim = !ban;
    }

    /// <summary>
    /// Tweens the size and moves the camera onto a point, then calls back. The point is kept far enough inside
    /// the drawn world that the view at that size shows none of the empty dark around it.
    /// </summary>
    public void CameraAnim(Vector3 target, float size, float duration, CallBack? callback)
    {
        if (m_Camera == null) return;
        DOTween.To(() => OrthoSize, s => OrthoSize = s, size, duration).SetTarget(this);
        var z = m_Camera.transform.position.z;
        var kept = KeptOnTheWorld(target, size);
        m_Camera.transform.DOMove(new Vector3(kept.x, kept.y, z), duration).OnComplete(() => callback?.Invoke());
    }

    /// <summary>
    /// The camera centre nearest to a point whose view at an orthographic size stays on the drawn world: across,
    /// between the bound markers; up and down, between the road's lower edge and the back wall's top. Along a
    /// side the view is longer than the world, the view rests where the shop's own view does (at its height,
    /// where the screen's bars cover the dark), or as near to that as keeps the whole world in view.
    /// </summary>
    public Vector3 KeptOnTheWorld(Vector3 point, float size) => KeptOnTheWorld(point, size, 0);

    /// <summary>
    /// As <see cref="KeptOnTheWorld(Vector3, float)"/>, but a share of the view's height (the strip the main
    /// screen's bottom bar covers) may stand below the road's lower edge.
    /// </summary>
    public Vector3 KeptOnTheWorld(Vector3 point, float size, float belowRoad)
    {
        if (m_Camera == null) return point;
        var baseSize = OrthoSize;
        // The adaptation scales the size it is given to the window: the view's half height grows with it.
        var halfHeight = baseSize > 0 ? size * m_Camera.orthographicSize / baseSize : size;
        var halfWidth = halfHeight * m_Camera.aspect;
        var x = point.x;
        var y = point.y;
        if (leftBound != null && rightBound != null)
        {
            float low = leftBound.position.x + halfWidth, high = rightBound.position.x - halfWidth;
            x = Keep(x, low, high, (low + high) / 2);
        }
        if (drawnTop > drawnBottom) y = Keep(y, drawnBottom + halfHeight * (1 - 2 * belowRoad), drawnTop - halfHeight, m_CameraInitY);
        return new Vector3(x, y, point.z);
    }

    private static float Keep(float v, float low, float high, float rest) => low <= high ? Mathf.Clamp(v, low, high) : Mathf.Clamp(rest, high, low);

    /// <summary>Tweens the size while the camera chases a moving target, then calls back.</summary>
    public void CameraAnimDynamic(Transform target, float size, float duration, CallBack? callback)
    {
        if (m_Camera == null) return;
        DOTween.To(() => OrthoSize, s =>
        {
            OrthoSize = s;
            if (target != null) Chase(target.position, 0.8f);
        }, size, duration).SetTarget(this).OnComplete(() => callback?.Invoke());
    }

    /// <summary>
    /// Moves the camera towards a point in its plane by a share of the gap per second; snaps when closer than 0.02.
    /// The point is first kept far enough inside the drawn world that the view at the current size shows none of the dark around it.
    /// </summary>
    private void Chase(Vector3 point, float factor, float belowRoad = 0)
    {
        if (m_Camera == null) return;
        point = KeptOnTheWorld(point, OrthoSize, belowRoad);
        var p = m_Camera.transform.position;
        var d = new Vector3(point.x - p.x, point.y - p.y, 0);
        if (d.magnitude < 0.02f) m_Camera.transform.position = new Vector3(point.x, point.y, p.z);
        else m_Camera.transform.position = p + d * factor * Time.deltaTime;
    }

    /// <summary>Back to the initial size and height at x, then calls back.</summary>
    public void CameraRePos(float x, float duration, CallBack? callback = null)
    {
        if (m_Camera == null) return;
        DOTween.To(() => OrthoSize, s => OrthoSize = s, m_CameraInitSize, duration).SetTarget(this);
        var z = m_Camera.transform.position.z;
        m_Camera.transform.DOMove(new Vector3(x, m_CameraInitY, z), duration).OnComplete(() => callback?.Invoke());
    }

    /// <summary>Whether a screen position lies over an interface element.</summary>
    public bool IsPointerOverUI(Vector2 screenPosition)
    {
        var system = EventSystem.current;
        if (system == null) return false;
        var hits = new List<RaycastResult>();
        system.RaycastAll(new PointerEventData(system) { position = screenPosition }, hits);
        return hits.Count > 0;
    }

    /// <summary>
    /// The mouse wheel zooms the shop camera between <see cref="WheelMinSize"/> and the initial size
    /// (never while a zoom animation or the bus holds the camera); the pan bounds follow the new size.
    /// </summary>
    public void WheelZoom(float notches)
    {
        if (notches == 0 || m_Camera == null || !IsPan || !isCanCamAnim) return;
        var size = Mathf.Clamp(OrthoSize - notches * WheelStep, WheelMinSize, m_CameraInitSize);
        if (Mathf.Approximately(size, OrthoSize)) return;
        OrthoSize = size;
        LeftAndRight();
        MoveX(v_X);
    }
}
