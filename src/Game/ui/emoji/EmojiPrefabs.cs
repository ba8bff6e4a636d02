using System.Globalization;

namespace EmojiText;

/// <summary>
/// The templates of the inline elements of emoji texts: a picture, a button, an invisible click area and
/// the faces 1 to <see cref="FaceCount"/> (each showing the sprite of its own path). A path that already
/// has a template keeps it, so the game's own art can take its place.
/// </summary>
public static class EmojiPrefabs
{
    public const int FaceCount = 8;

    /// <summary>Registers the templates that are not registered yet.</summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(TagData.IconPrefabPath, () => Element<Image>("Image", raycast: false).gameObject);
        Prefabs.RegisterOnce(TagData.ButtonPrefabPath, () =>
        {
            var go = Element<Image>("Button", raycast: true).gameObject;
            go.AddComponent<Button>();
            return go;
        });
        Prefabs.RegisterOnce(TagData.LinkPrefabPath, () =>
        {
            var go = Element<DummyImage>("DummyImage", raycast: true).gameObject;
            go.AddComponent<Button>();
            return go;
        });
        for (var id = 1; id <= FaceCount; id++)
        {
            var path = string.Format(CultureInfo.InvariantCulture, TagData.FacePrefabPathFormat, id);
            Prefabs.RegisterOnce(path, () =>
            {
                var image = Element<Image>(path[(path.LastIndexOf('/') + 1)..], raycast: false);
                image.sprite = Resources.Load<Sprite>(path);
                return image.gameObject;
            });
        }
    }

    private static T Element<T>(string name, bool raycast) where T : Graphic, new()
    {
        var go = new GameObject(name, typeof(RectTransform));
        var graphic = go.AddComponent<T>();
        graphic.raycastTarget = raycast;
        return graphic;
    }
}
