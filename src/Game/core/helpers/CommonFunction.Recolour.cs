namespace Game.Core;

public partial class CommonFunction
{
    // The colour each text and image had when it was first recoloured, kept for the life of the instance.
    private readonly Dictionary<Text, Color> m_FirstTextColours = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Image, Color> m_FirstImageColours = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Recolours a text and can bring it back: the first call for a text remembers the colour it has;
    /// with <paramref name="restore"/> the remembered colour is set, otherwise <paramref name="color"/>.
    /// </summary>
    public static void ChangeTextColor(Text? text, Color color, bool restore)
    {
        if (text == null) return;
        text.color = Recolour(Instance.m_FirstTextColours, text, text.color, color, restore);
    }

    /// <summary>The same as <see cref="ChangeTextColor"/> for an image.</summary>
    public static void ChangeImageColor(Image? image, Color color, bool restore)
    {
        if (image == null) return;
        image.color = Recolour(Instance.m_FirstImageColours, image, image.color, color, restore);
    }

    private static Color Recolour<T>(Dictionary<T, Color> first, T target, Color current, Color color, bool restore) where T : notnull
    {
        if (!first.TryGetValue(target, out var remembered))
        {
            remembered = current;
            first[target] = current;
        }
        return restore ? remembered : color;
    }
}
