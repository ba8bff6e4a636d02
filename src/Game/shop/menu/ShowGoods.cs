namespace Game.Shop;

/// <summary>The goods showcase's model stage: the model it holds turns about the up axis.</summary>
public class ShowGoods : MonoBehaviour
{
    /// <summary>The object that turns: the stage's model holder, then the model loaded into it.</summary>
    public Transform? m_Template;

    /// <summary>Degrees per second.</summary>
    public float m_RotateSpeed = 120f;

    /// <summary>Replaces the held model by the asset at <paramref name="path"/>, which then turns.</summary>
    public void SetTemplate(string path)
    {
        if (m_Template == null) return;
        for (var i = m_Template.childCount - 1; i >= 0; i--) Destroy(m_Template.GetChild(i).gameObject);
        var model = Assets.loadPrefab(path, m_Template);
        if (model != null) m_Template = model.transform;
    }

    protected override void FixedUpdate()
    {
        if (m_Template == null) return;
        var angles = m_Template.localEulerAngles;
        angles.y = (angles.y + m_RotateSpeed * Time.fixedDeltaTime) % 360f;
        m_Template.localEulerAngles = angles;
    }
}
