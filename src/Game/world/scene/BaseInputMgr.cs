/*
 * Polls mouse buttons 0 and 1 each frame and calls the matching virtual hooks, with mouseLogic
 * last, so derived logic sees that frame's presses already handled.
 */
namespace Game.World;

/// <summary>The base of input managers: pointer buttons become hooks, then the derived logic runs, every frame.</summary>
public class BaseInputMgr : MonoBehaviour
{
    public Camera? mCamera;

    protected override void Start()
    {
        if (mCamera == null && BattleMgr.Ins != null) mCamera = BattleMgr.Ins.mCamera;
    }

    protected override void Update()
    {
        // When a press and a release fall in the same frame, only the down hook runs.
        if (Input.GetMouseButtonDown(0)) mouseLeftDown();
        else if (Input.GetMouseButtonUp(0)) mouseLeftUp();
        if (Input.GetMouseButtonDown(1)) mouseRightDown();
        else if (Input.GetMouseButtonUp(1)) mouseRightUp();
        mouseLogic();
    }

    protected virtual void mouseLeftDown() { }
    protected virtual void mouseLeftUp() { }
    protected virtual void mouseRightDown() { }
    protected virtual void mouseRightUp() { }
    protected virtual void mouseLogic() { }
}
