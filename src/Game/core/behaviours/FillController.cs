namespace Game.Core;

/// <summary>
/// Moves a marker along a filled image: the marker's local x goes from <see cref="startX"/> at fill 0 to
/// <see cref="endX"/> at fill 1; its y and z stay.
/// </summary>
public class FillController : MonoBehaviour
{
    /// <summary>The marker.</summary>
    public Transform? tra_bar;
    /// <summary>The filled image on the same object, taken at the first frame.</summary>
    public Image? fillImage;
    public float startX = -55f;
    public float endX = 52f;

    protected override void Start()
    {
        fillImage = GetComponent<Image>();
        Place();
    }

    protected override void Update() => Place();

    private void Place()
    {
        if (tra_bar == null || fillImage == null) return;
        var p = tra_bar.localPosition;
        tra_bar.localPosition = new Vector3(startX + (endX - startX) * fillImage.fillAmount, p.y, p.z);
    }
}
