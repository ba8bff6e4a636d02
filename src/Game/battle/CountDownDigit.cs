namespace Game.Battle;

/// <summary>The count-down of a fight screen: its digit is the image on the first child of the count-down's first child.</summary>
public static class CountDownDigit
{
    /// <summary>The digit's image under <paramref name="countDown"/>, or null while the count-down or its children are missing.</summary>
    public static Image? Of(GameObject? countDown) =>
        countDown != null && countDown.transform.childCount > 0 && countDown.transform.GetChild(0).childCount > 0
            ? countDown.transform.GetChild(0).GetChild(0).GetComponent<Image>()
            : null;
}
