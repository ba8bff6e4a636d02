namespace Engine;

/// <summary>
/// Base of everything the world cameras draw (sprites, tile maps, debug lines). Each camera whose
/// culling mask holds the object's layer draws it. Within a camera, renderers are drawn back to
/// front: by sorting layer, then higher world y first (further back in the shop), then by
/// <see cref="sortingOrder"/>, then in the order they were enabled.
/// </summary>
public abstract class WorldRenderer : MonoBehaviour
{
    private string _sortingLayerName = "Default";
    internal long EnableSequence;
    internal int SortingLayerValue = -1;
    private int _layerVersion = -1;

    /// <summary>The sorting layer (see <see cref="SortingLayer"/>).</summary>
    public string sortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            var name = value ?? "Default";
            // The same name again (as a held thing follows its holder every frame) keeps the rank found for it.
            if (string.Equals(name, _sortingLayerName, StringComparison.Ordinal)) return;
            _sortingLayerName = name;
            SortingLayerValue = -1;
        }
    }

    /// <summary>Order among renderers at the same depth in the same layer: higher draws later (on top).</summary>
    public int sortingOrder { get; set; }

    /// <summary>
    /// When set, the renderer sorts at this object's world height instead of its own, so what a person
    /// holds is drawn with the person (in front or behind by <see cref="sortingOrder"/>) wherever it reaches.
    /// </summary>
    public Transform? sortingAnchor { get; set; }

    /// <summary>The world height the renderer sorts at.</summary>
    internal float SortHeight(Vector3 ownPosition)
    {
        var anchor = sortingAnchor;
        return anchor != null && !anchor.gameObject.IsDestroyed ? anchor.position.y : ownPosition.y;
    }

    /// <summary>Whether a camera drew it in the last frame that was drawn.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>The world box it covers (x and y; z is its position's).</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Adds what this renderer shows through a camera to the frame's world drawing.</summary>
    internal abstract void Collect(Camera camera, WorldDrawing.Batch batch);

    internal int LayerRank
    {
        get
        {
            if (SortingLayerValue < 0 || _layerVersion != SortingLayer.version)
            {
                SortingLayerValue = SortingLayer.GetLayerValueFromName(_sortingLayerName);
                _layerVersion = SortingLayer.version;
            }
            return SortingLayerValue;
        }
    }

    protected internal override void OnEnable() => WorldDrawing.Register(this);
    protected internal override void OnDisable() => WorldDrawing.Unregister(this);
    protected internal override void OnDestroy() => WorldDrawing.Unregister(this);
}
