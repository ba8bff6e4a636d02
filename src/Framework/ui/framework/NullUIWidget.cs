using System.Collections;

namespace OwnFramework.UI;

/// <summary>An empty widget that holds its layer for a while: it closes itself after the seconds given as its user data.</summary>
public class NullUIWidget : BaseUIWidget
{
    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var seconds = userData is IConvertible c ? c.ToSingle(System.Globalization.CultureInfo.InvariantCulture) : 0f;
        var form = UIForm;
        if (form != null) UIManager.Instance.StartCoroutine(CloseLater(form, form.SerialId, seconds));
    }

    private IEnumerator CloseLater(UIForm form, int openSerialId, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (form != null && form.SerialId == openSerialId) Close();
    }
}
