namespace Game.World;

/// <summary>A piece of rubbish on the shop floor: its kind and the coin that clearing it pays.</summary>
public class RubbishController : MonoBehaviour
{
    public ERubbish eRubbish = ERubbish.None;
    public int money;

    /// <summary>The sheet the rubbish pictures are on.</summary>
    public const string PicturesSheet = "CommonResource";

    /// <summary>Sets the kind and value and shows the kind's picture ("img_" + kind of the atlas "CommonResource").</summary>
    public void InitData(ERubbish kind, int value)
    {
        eRubbish = kind;
        money = value;
        WorldController.SetPickUpSprite(gameObject, PicturesSheet, PictureOf(kind));
    }

    /// <summary>The picture name of a kind of rubbish, made once per kind.</summary>
    private static string PictureOf(ERubbish kind) =>
        s_pictures.TryGetValue(kind, out var name) ? name : s_pictures.GetOrAdd(kind, static k => "img_" + EnumNames.Of(k));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<ERubbish, string> s_pictures = new();

    /// <summary>
    /// Makes the picture names and paths of every kind of rubbish, and loads the pictures into the world's
    /// floor-item pictures (entries of a sheet the shop draws anyway), as each kind's first showing would.
    /// </summary>
    public static void PicturesAhead(WorldController? world)
    {
        foreach (var kind in Enum.GetValues<ERubbish>())
        {
            if (kind == ERubbish.None) continue;
            var path = WorldController.PickUpSpritePath(PicturesSheet, PictureOf(kind));
            world?.PickUpSprite(path);
        }
    }

    public void ResetData()
    {
        eRubbish = ERubbish.None;
        money = 0;
    }
}
