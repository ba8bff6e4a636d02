/*
 * Turns pointer events into camera states and positions. A press anchors the finger and camera
 * positions, and later drag events place the camera from those anchors rather than from the
 * previous event. The end of a drag selects FREE or SCROLLING, and in SCROLLING the camera's own
 * update takes over the movement.
 */
namespace Game.Battle;

/// <summary>The war screen's touch surface: finger down, drag and release move the war camera.</summary>
public class WarCamDrag : BaseDrag
{
    [NotCloned] public bool pressed;
    [NotCloned] public Vector2 pressPos;
    [NotCloned] private Vector3 keptPosition;

    private static WarCamera? Camera => AppMgr.Ins?.mWarCamera;

    protected override void pressDown(PointerEventData eventData)
    {
        var cam = Camera;
        if (cam == null || !cam.mCanTouch) return;
        BaseDebug.print("WarCamDrag.pressDown");
        // Pressing during a glide stops it, because PRESS_DOWN has no update to move the camera.
        if (!cam.isState(WarCamera.FREE) && !cam.isState(WarCamera.SCROLLING)) return;
        pressed = true;
        pressPos = eventData.position;
        keptPosition = cam.transform.position;
        cam.changeState(WarCamera.PRESS_DOWN);
    }

    protected override void pressUp(PointerEventData eventData)
    {
        BaseDebug.print("WarCamDrag.pressUp");
        pressed = false;
    }

    protected override void beginDrag(PointerEventData eventData)
    {
        var cam = Camera;
        if (cam == null || !cam.mCanTouch) return;
        BaseDebug.print("WarCamDrag.beginDrag");
        cam.changeState(WarCamera.DRAG);
    }

    protected override void dragging(PointerEventData eventData)
    {
        BaseDebug.print("WarCamDrag.dragging");
        var cam = Camera;
        if (cam == null) return;
        cam.mCurTouchPos = eventData.position;
        // Without an accepted press, the first drag event only sets the anchors; movement starts
        // with a later one.
        if (!pressed)
        {
            pressed = true;
            pressPos = eventData.position;
            if (!cam.mCanTouch) return;
            keptPosition = cam.transform.position;
            cam.changeState(WarCamera.PRESS_DOWN);
            return;
        }
        if (!cam.mCanTouch) return;
        // The camera moves against the finger: 50 pixels right gives 0.5 units left, before
        // judgeArea clamps it.
        var next = new Vector3(keptPosition.x - (eventData.position.x - pressPos.x) / WarCamera.RATE,
            keptPosition.y - (eventData.position.y - pressPos.y) / WarCamera.RATE, keptPosition.z);
        cam.judgeArea(cam.ParentPosition, ref next);
        cam.transform.position = next;
    }

    protected override void endDrag(PointerEventData eventData)
    {
        var cam = Camera;
        if (cam == null) return;
        // The camera copies mCurTouchPos to mPreTouchPos in actorLatestUpdate, so this is the
        // travel since that update, not the whole drag.
        var move = eventData.position - cam.mPreTouchPos;
        BaseDebug.print("WarCamDrag.endDrag " + move);
        pressed = false;
        if (!cam.mCanTouch) return;
        // A move of (3,2) sums to 5 and frees the camera; (3,3) glides.
        if (MathF.Abs(move.x) + MathF.Abs(move.y) <= WarCamera.MIN_POINTER_DRAG_DIS) cam.changeState(WarCamera.FREE);
        else
        {
            // Set before SCROLLING, whose update multiplies it by the curve: 40 pixels right over
            // 200 gives -0.2.
            cam.mStartSpeedX = -move.x / cam.mScrollMoveFenMu;
            cam.mStartSpeedY = -move.y / cam.mScrollMoveFenMu;
            cam.changeState(WarCamera.SCROLLING);
        }
    }
}
