using System.Globalization;

namespace Game.Services;

/// <summary>The small flag of a running boost on the main screen: its icon and the time left as minutes and seconds.</summary>
public class AdvTimerFlag : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/AdvertiseUI/AdvTimerFlag";

    public Image? mImgIcon;
    public Text? mTxtTimer;
    public Button? button;
    public ESuspensionType flagType;

    /// <summary>Two-digit minutes and seconds; minutes are not wrapped (6000 s is 100:00).</summary>
    public static string MinutesSeconds(int seconds)
    {
        var s = Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", s / 60, s % 60);
    }

    public void init(ESuspensionType type)
    {
        flagType = type;
        var sprite = type switch
        {
            ESuspensionType.ADCar => "chart16",
            ESuspensionType.Income2 => "chart1",
            _ => null,
        };
        if (mImgIcon != null && sprite != null) mImgIcon.overrideSprite = ScreenArt.AtlasSprite("mainUI", sprite);
        doActive();
    }

    public void doActive()
    {
        refreshTxtTime();
        gameObject.SetActive(true);
    }

    public void refreshTxtTime()
    {
        var data = Player.Instance.objDynamicADLocalData;
        var seconds = flagType switch
        {
            ESuspensionType.Income2 => data.income2Seconds,
            ESuspensionType.ADCar => data.adCarSeconds,
            _ => 0,
        };
        if (mTxtTimer != null) mTxtTimer.text = MinutesSeconds(seconds);
    }

    /// <summary>Shows or hides the icon and the time, and lets the flag take taps or not.</summary>
    public void SetActive(bool on)
    {
        mImgIcon?.gameObject.SetActive(on);
        if (mTxtTimer != null && mTxtTimer.transform.parent != null) mTxtTimer.transform.parent.gameObject.SetActive(on);
        if (button != null) button.interactable = on;
    }

    public ESuspensionType getType() => flagType;
}
